/*
 * Defines the run-time item and the store that finds it by instance id. ItemsFactory adds an
 * instance once it is built and removes it when it is destroyed.
 */
namespace Core.Inventory.Items;

/// <summary>One physical item. Only <see cref="IItemsFactory"/> makes them.</summary>
public sealed class ItemInstance(ItemInstanceId instanceId)
{
    public ItemInstanceId InstanceId => instanceId;
    public Sprite? Icon { get; set; }
    public Sprite? GradeIcon { get; set; }
    public EItemType Type { get; set; }
}

public interface IItemInstancesDatabase
{
    ItemInstance Get(ItemInstanceId id);

    void Add(ItemInstance instance);

    void Remove(ItemInstanceId id);
}

public sealed class ItemInstancesDatabase : IItemInstancesDatabase
{
    private readonly Dictionary<ItemInstanceId, ItemInstance> _instances = [];

    /// <summary>
    /// Throws for an id that was never added or is already removed.
    /// </summary>
    public ItemInstance Get(ItemInstanceId id) => _instances[id];

    /// <summary>
    /// Replaces an instance already stored under the same id instead of throwing.
    /// </summary>
    public void Add(ItemInstance instance) => _instances[instance.InstanceId] = instance;

    public void Remove(ItemInstanceId id) => _instances.Remove(id);
}
