/*
 * Serves lookups over the rows of one item kind, keyed by the item that each row extends. The
 * second base class adds a search by the kind's own subtype.
 */
namespace Core.Inventory;

public interface IInventoryItemsDatabase<T>
{
    T Get(ItemId id);

    T[] GetItems();

    bool Has(ItemId id);
}

public interface IInventoryItemsDatabase<T, in TType> : IInventoryItemsDatabase<T>
{
    List<T> GetAllByType(TType type);
}

/// <summary>The table of one kind of item, by the id of the item that each row extends.</summary>
public abstract class AInventoryItemsDatabase<T>(T[] rows) : IInventoryItemsDatabase<T> where T : IItemExtension
{
    /// <summary>
    /// Two rows with the same parent make the constructor throw.
    /// </summary>
    private readonly Dictionary<ItemId, T> _byId = rows.ToDictionary(row => row.Parent);

    /// <summary>
    /// Throws for an item of another kind; ask Has first when the kind is not known.
    /// </summary>
    public T Get(ItemId id) => _byId[id];

    public T[] GetItems() => rows;

    public bool Has(ItemId id) => _byId.ContainsKey(id);
}

public abstract class AInventoryItemsDatabase<T, TType>(T[] rows) : AInventoryItemsDatabase<T>(rows), IInventoryItemsDatabase<T, TType>
    where T : IItemExtension<TType>
{
    /// <summary>
    /// Scans the table at each call and returns a new list in table order, empty when nothing
    /// matches.
    /// </summary>
    public List<T> GetAllByType(TType type) => [.. GetItems().Where(row => EqualityComparer<TType>.Default.Equals(row.ItemType, type))];
}
