namespace Core.Inventory.Items;

/// <summary>A run-time record that adds what one kind of item needs to an <see cref="ItemInstance"/>.</summary>
public interface IExtensionInstance
{
    ItemInstanceId TargetInstanceId { get; }
}

public interface IExtensionInstancesDatabase<T> where T : IExtensionInstance
{
    T Get(ItemInstanceId id);

    void Add(T instance);

    void Remove(ItemInstanceId id);
}
