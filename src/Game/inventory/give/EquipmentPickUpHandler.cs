/*
 * Puts picked-up equipment into the cell for its type and tells the applicators about the change.
 * FindCell refuses a piece that is not rarer than the one worn, before anything is altered. In a
 * replacement the old piece's effects end before the new one's begin.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Inventory.Weapons;
using Core.Players;

namespace Game.Inventory;

/// <summary>One piece of each type is worn. Only a rarer one replaces it, and the old one is gone.</summary>
public sealed class EquipmentPickUpHandler(
    ICellsManipulator cells,
    IContainersDatabase containers,
    IInventorySignalBus bus,
    IInventoryItemsDatabase<EquipmentItem> equipment,
    List<IEquipmentItemApplicator> applicators) : IPickUpHandler
{
    public bool IsAccepts(Item item) => item.Type == EItemType.Equipment;

    public bool CanPickUp(PlayerInventory inventory, Item item, int count) => count <= 1 && FindCell(inventory, item) is not null;

    public bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count)
    {
        if (count > 1)
        {
            throw new ArgumentException($"Equipment  can't be stacked! Got {count} items.");
        }

        if (FindCell(inventory, item) is not { } cell)
        {
            return false;
        }

        if (!cell.IsEmpty)
        {
            // Must come before ClearCell, while the cell still names the old instance. Every
            // applicator is told of every piece and has to pick out its own.
            applicators.ForEach(applicator => applicator.OnRemoved(playerId, cell.Item));
            cells.ClearCell(cell.Id);
        }

        cells.Put(cell.Id, item.Id, 1);
        bus.RequestRefresh(inventory.Equipment);
        // Put creates the new instance, so only now does the cell name the one to announce.
        applicators.ForEach(applicator => applicator.OnAdded(playerId, cell.Item));
        return true;
    }

    private ICell? FindCell(PlayerInventory inventory, Item item)
    {
        var row = equipment.Get(item.Id);
        // The equipment type serves as the cell's position, giving each type one fixed place.
        var cell = containers.Get(inventory.Equipment).Cells[(int)row.Type];
        return cell.IsEmpty || equipment.Get(cell.Item.TargetItemId).Rarity < row.Rarity ? cell : null;
    }
}
