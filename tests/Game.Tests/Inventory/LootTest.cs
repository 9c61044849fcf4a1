/*
 * Gives loot tests a way to lay items in the yard, at offsets from Origin, and to read piles and
 * containers back as plain item names.
 */
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Containers;

namespace Game.Tests;

/// <summary>The yard, with the means to lay loot out and to look into the player's inventory.</summary>
public abstract class LootTest : ArmsTest
{
    /// <summary>
    /// A new array at each read, so a test must read it again after something has been dropped.
    /// </summary>
    protected IItemLootContainer[] Piles => [.. Play.Get<IItemLootContainerDatabase>().Values];
    protected string[] PileItems => [.. Piles.Select(pile => pile.ItemId.Value)];

    protected IItemLootContainer Lay(string item, Vector3 position, bool dropped = false) =>
        Play.Get<IItemLootContainerDatabase>().Get(Play.Get<IItemLootSpawner>().SpawnFromItem(Origin + position, new(item), dropped).Id)!;

    protected IInteractableInstance ViewOf(IItemLootContainer pile) => Play.Get<IItemLootDatabase>().Get(pile.InteractableId)!;

    /// <summary>
    /// Empty cells come back as null and are not skipped, so an index here is the cell's own.
    /// </summary>
    protected string?[] Contents(ContainerId container) =>
        [.. Play.Get<IContainersDatabase>().Get(container).Cells.Select(cell => cell.IsEmpty ? null : cell.Item.TargetItemId.Value)];
}
