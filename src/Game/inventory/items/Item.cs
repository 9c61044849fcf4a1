using Core.Inventory.Weapons;

namespace Core.Inventory.Items;

/// <summary>The row that every item has: what kind it is and how it stacks.</summary>
public sealed class Item
{
    public required ItemId Id { get; init; }

    /// <summary>The most units that one cell holds.</summary>
    public required int StackSize { get; init; }

    /// <summary>The units in a pile of loot.</summary>
    public required int PackSize { get; init; }

    public EItemRarity Rarity { get; init; }
    public required EItemType Type { get; init; }

    /// <summary>Whether what overfills a cell is dropped rather than refused.</summary>
    public bool IsMergeable { get; init; }

    public bool TakeOnContact { get; init; }

    /// <summary>Whether it is used when picked up rather than stored.</summary>
    public bool AutoApply { get; init; }

    /// <summary>How much bots want it.</summary>
    public int Power { get; init; }

    public bool IsStackable => StackSize > 1;
}

public interface IItemsDatabase
{
    Item[] All { get; }

    Item Get(ItemId id);
}

public sealed class ItemsDatabase(ItemsData data) : IItemsDatabase
{
    private readonly Dictionary<ItemId, Item> _rows = data.List.ToDictionary(row => row.Id);

    public Item[] All => data.List;

    public Item Get(ItemId id) => _rows[id];
}
