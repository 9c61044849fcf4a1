namespace Core.Inventory.Cells;

/// <summary>A slot that holds at most one stack. It checks nothing: the manipulators keep the rules.</summary>
public interface ICell
{
    CellId Id { get; }
    bool IsSelected { get; set; }
    ContainerId ContainerId { get; }

    /// <summary>Its place in its container, from 0.</summary>
    int Index { get; }

    ItemInstanceId Item { get; set; }
    int Quantity { get; set; }
    bool IsEmpty { get; }

    /// <summary>Whether it holds that kind of item; it need not be the same copy.</summary>
    bool Contains(ItemInstanceId item);

    bool Contains(ItemId itemId);

    void Put(ItemInstanceId item, int count);

    void Set(ItemInstanceId item, int count);

    void Add(int count);

    void Remove(int count);

    /// <summary>Empties it without destroying the item's instance.</summary>
    void Reset();

    void Swap(ICell other);
}

public sealed class CellModel(CellId id, ContainerId containerId, int index) : ICell
{
    public CellId Id => id;
    public ContainerId ContainerId => containerId;
    public int Index => index;
    public bool IsSelected { get; set; }
    public ItemInstanceId Item { get; set; }
    public int Quantity { get; set; }
    public bool IsEmpty => Quantity == 0;

    public bool Contains(ItemInstanceId item) => Contains(item.TargetItemId);

    public bool Contains(ItemId itemId) => Quantity >= 1 && Item.TargetItemId == itemId;

    public void Put(ItemInstanceId item, int count) => Set(item, count);

    public void Set(ItemInstanceId item, int count) => (Item, Quantity) = (item, count);

    public void Add(int count) => Quantity += count;

    public void Remove(int count)
    {
        Quantity -= count;
        if (IsEmpty)
        {
            Reset();
        }
    }

    public void Reset() => Set(ItemInstanceId.None, 0);

    public void Swap(ICell other)
    {
        var (item, quantity) = (Item, Quantity);
        Set(other.Item, other.Quantity);
        other.Set(item, quantity);
    }
}
