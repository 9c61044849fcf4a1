/*
 * Finds the one backpack cell for a kind of ammunition and leaves the filling to
 * ICellsManipulator.Put. Only the presence of some room is checked, not whether the whole count
 * fits: a mergeable item is then topped up to its limit, while another makes Put throw.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Players;

namespace Game.Inventory;

/// <summary>Each kind of ammunition lives in one stack of the backpack, whose size is thus all that can be carried.</summary>
public sealed class AmmunitionPickUpHandler(IInventorySignalBus bus, ICellsManipulator cells, IContainersDatabase containers) : IPickUpHandler
{
    public bool IsAccepts(Item item) => item.Type == EItemType.Ammunition;

    public bool CanPickUp(PlayerInventory inventory, Item item, int count) => FindCellWithRoom(inventory, item) is not null;

    public bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count)
    {
        if (FindCellWithRoom(inventory, item) is not { } cell)
        {
            return false;
        }

        cells.Put(cell.Id, item.Id, count);
        bus.RequestRefresh(inventory.Items);
        return true;
    }

    private ICell? FindCellWithRoom(PlayerInventory inventory, Item item)
    {
        var backpack = containers.Get(inventory.Items);
        // A stack already carried wins even when full, so a second one is never started.
        var cell = Array.Find(backpack.Cells, cell => cell.Contains(item.Id)) ?? backpack.GetEmptyCell();
        // With no cell the comparison with null is false, which also yields null.
        return cell?.Quantity < item.StackSize ? cell : null;
    }
}
