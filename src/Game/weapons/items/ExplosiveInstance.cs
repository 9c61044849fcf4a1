/*
 * Stores explosive instances under their own ids and remembers the latest id for each item, so
 * that code which knows only the kind of explosive can still reach an instance. Add and Remove
 * update both dictionaries together.
 */
using Core.Inventory.Items;

namespace Core.Inventory.Explosives;

public sealed record ExplosiveInstance(ItemInstanceId TargetInstanceId, float Radius, float Damage, Curve Curve) : IExtensionInstance;

public interface IExplosiveInstanceDatabase : IExtensionInstancesDatabase<ExplosiveInstance>
{
    /// <summary>The latest instance of that explosive.</summary>
    ItemInstanceId GetInstanceId(ItemId itemId);

    ExplosiveInstance Get(ItemId itemId);
}

public sealed class ExplosiveInstanceDatabase : IExplosiveInstanceDatabase
{
    private readonly Dictionary<ItemInstanceId, ExplosiveInstance> _instances = [];
    /// <summary>
    /// Add overwrites the entry, so a second instance of one item takes over lookups by item id
    /// while the first stays reachable by its own id.
    /// </summary>
    private readonly Dictionary<ItemId, ItemInstanceId> _latest = [];

    public ItemInstanceId GetInstanceId(ItemId itemId) => _latest[itemId];

    /// <summary>
    /// Takes two steps, item id to instance id to instance, and throws if none was added for that
    /// item.
    /// </summary>
    public ExplosiveInstance Get(ItemId itemId) => Get(GetInstanceId(itemId));

    public ExplosiveInstance Get(ItemInstanceId id) => _instances[id];

    public void Add(ExplosiveInstance instance)
    {
        _instances[instance.TargetInstanceId] = instance;
        _latest[instance.TargetInstanceId.TargetItemId] = instance.TargetInstanceId;
    }

    public void Remove(ItemInstanceId id)
    {
        _instances.Remove(id);
        _latest.Remove(id.TargetItemId);
    }
}
