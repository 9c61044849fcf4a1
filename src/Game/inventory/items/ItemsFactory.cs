/*
 * Creates and destroys item instances, and lets the builders add their share to each. Create takes
 * a new id, runs the accepting builders in list order and then stores the instance; Destroy runs
 * them in the same order and removes it last.
 */
namespace Core.Inventory.Items;

public interface IItemsFactory
{
    ItemInstance Create(ItemId itemId);

    void Destroy(ItemInstance instance);

    void Destroy(ItemInstanceId instanceId);
}

/// <summary>Attaches something to the new items that it accepts, and takes it away when they end.</summary>
public interface IItemBuilder
{
    bool IsAccepts(ItemInstance instance);

    void Build(ItemInstance instance);

    void Destroy(ItemInstance instance);
}

public sealed class ItemsFactory(List<IItemBuilder> builders, IItemInstanceIdGenerator ids, IItemInstancesDatabase instances) : IItemsFactory
{
    public ItemInstance Create(ItemId itemId)
    {
        var instance = new ItemInstance(ids.Next(itemId));
        foreach (var builder in BuildersOf(instance))
        {
            builder.Build(instance);
        }

        // Stored only after the builders are done, so a builder has to use the instance it is
        // handed rather than look it up by id.
        instances.Add(instance);
        return instance;
    }

    public void Destroy(ItemInstance instance)
    {
        foreach (var builder in BuildersOf(instance))
        {
            builder.Destroy(instance);
        }

        // Comes last, so the builders can still look the instance up while they clean up.
        instances.Remove(instance.InstanceId);
    }

    public void Destroy(ItemInstanceId instanceId) => Destroy(instances.Get(instanceId));

    /// <summary>
    /// Evaluated lazily: each builder is asked just before its turn, and so sees what earlier
    /// builders have set, such as Type. The order of the list therefore matters.
    /// </summary>
    private IEnumerable<IItemBuilder> BuildersOf(ItemInstance instance) => builders.Where(builder => builder.IsAccepts(instance));
}
