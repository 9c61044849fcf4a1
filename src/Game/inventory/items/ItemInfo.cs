namespace Core.Inventory.Items;

/// <summary>Names the pooled object that the hands hold while an item is used.</summary>
public sealed record ItemInfo(ItemId ItemId, string Template)
{
    /// <summary>The pooled model that a body holds while the item is used, seen in third person; none shows nothing.</summary>
    public string? TemplateStatic { get; init; }
}

public sealed class ItemInfoDatabaseAssets
{
    public required ItemInfo[] ItemsInfo { get; init; }
}

public interface IItemInfoDatabase
{
    ItemInfo Find(ItemId id);
}

public sealed class ItemInfoDatabase(ItemInfoDatabaseAssets assets) : IItemInfoDatabase
{
    private readonly Dictionary<ItemId, ItemInfo> _rows = assets.ItemsInfo.ToDictionary(row => row.ItemId);

    public ItemInfo Find(ItemId id) => _rows[id];
}
