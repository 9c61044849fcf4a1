/*
 * Keeps the live weapon instances by id; Get throws on an unknown id, so ask Has first when
 * unsure.
 */
using Core.Inventory.Items;

namespace Core.Inventory.Weapons;

public interface IWeaponInstancesDatabase : IExtensionInstancesDatabase<WeaponInstance>
{
    bool Has(ItemInstanceId id);
}

public sealed class WeaponInstancesDatabase : IWeaponInstancesDatabase
{
    private readonly Dictionary<ItemInstanceId, WeaponInstance> _instances = [];

    public WeaponInstance Get(ItemInstanceId id) => _instances[id];

    /// <summary>
    /// The key is read once, here: when a butt strike swaps TargetInstanceId, the entry stays under
    /// the weapon's own id.
    /// </summary>
    public void Add(WeaponInstance instance) => _instances[instance.TargetInstanceId] = instance;

    public void Remove(ItemInstanceId id) => _instances.Remove(id);

    public bool Has(ItemInstanceId id) => _instances.ContainsKey(id);
}
