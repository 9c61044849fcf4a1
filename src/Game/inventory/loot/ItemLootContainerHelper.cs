/*
 * Goes from a pile's id to the item it holds, and from there to the table rows for that item.
 * There are two ways in: GetItem and the Is methods need a pile that exists, while the TryGet
 * methods also accept an id with no pile.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Inventory;
using Core.Inventory.Consumables;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Core.Game.Common.ItemLoots;

/// <summary>Finds the table rows of what a pile holds.</summary>
public interface IItemLootContainerHelper
{
    bool IsWeaponItem(InteractableId id);

    bool IsConsumableItem(InteractableId id);

    Item GetItem(InteractableId id);

    bool TryGetWeaponItem(InteractableId id, [NotNullWhen(true)] out WeaponItem? weapon);

    bool TryGetConsumableItem(InteractableId id, [NotNullWhen(true)] out ConsumableItem? consumable);
}

public sealed class ItemLootContainerHelper(
    IItemLootContainerDatabase piles,
    IWeaponItemsDatabase weapons,
    IConsumableItemsDatabase consumables,
    IItemsDatabase items) : IItemLootContainerHelper
{
    /// <summary>
    /// Decides by the type in the item's common row, whereas TryGetWeaponItem goes by whether the
    /// weapon table has a row.
    /// </summary>
    public bool IsWeaponItem(InteractableId id) => GetItem(id).Type == EItemType.Weapon;

    public bool IsConsumableItem(InteractableId id) => GetItem(id).Type == EItemType.Consumable;

    /// <summary>
    /// The mark only quiets the compiler's null check; the caller must know that the pile is there.
    /// </summary>
    public Item GetItem(InteractableId id) => items.Get(piles.Get(id)!.ItemId);

    public bool TryGetWeaponItem(InteractableId id, [NotNullWhen(true)] out WeaponItem? weapon) => (weapon = Find(weapons, id)) is not null;

    public bool TryGetConsumableItem(InteractableId id, [NotNullWhen(true)] out ConsumableItem? consumable) =>
        (consumable = Find(consumables, id)) is not null;

    /// <summary>
    /// Null has three causes: no pile under the id, an empty entry, or an item that this table does
    /// not list. The last is the normal answer for a pile of another kind, and testing Has first
    /// keeps Get from throwing.
    /// </summary>
    private T? Find<T>(IInventoryItemsDatabase<T> table, InteractableId id) where T : class =>
        piles.Has(id) && piles.Get(id) is { } pile && table.Has(pile.ItemId) ? table.Get(pile.ItemId) : null;
}
