/*
 * Adds, removes and counts units of an item across all cells of a container, without the caller
 * choosing cells. Room decides how much each cell can take, and both Put and IsEnoughSpace build
 * on it, so the check and the filling follow the same limits. Instances are created when an empty
 * cell is filled and destroyed when a stack runs out. No refresh is requested here; that is left
 * to the caller.
 */
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Items;

namespace Core.Inventory;

/// <summary>Treats a whole container as a pool of units.</summary>
public interface IStackManipulator
{
    /// <summary>Puts one unit into the first empty cell and names it, or <see cref="CellId.None"/>.</summary>
    CellId PutSingle(ContainerId containerId, ItemId itemId);

    /// <summary>Tops up stacks, then starts new ones. False when some units did not fit and are lost.</summary>
    bool Put(ContainerId containerId, ItemId itemId, int amount);

    /// <summary>Removes as many of the units as there are.</summary>
    void Remove(ContainerId containerId, ItemId itemId, int amount);

    void RemoveAll(ContainerId containerId, ItemId itemId);

    /// <summary>Whether all units fit or, of a mergeable item, any.</summary>
    bool IsEnoughSpace(ContainerId containerId, ItemId itemId, int amount);

    int Count(ContainerId containerId, ItemId itemId);

    bool Contains(ContainerId containerId, ItemId itemId);
}

public sealed class StackManipulator(IItemsDatabase items, IItemsFactory factory, IContainersDatabase containers) : IStackManipulator
{
    public CellId PutSingle(ContainerId containerId, ItemId itemId)
    {
        var cell = containers.Get(containerId).GetEmptyCell();
        // Without an empty cell the whole call is skipped, arguments included, so no instance is
        // created for nothing.
        cell?.Put(factory.Create(itemId).InstanceId, 1);
        return cell?.Id ?? CellId.None;
    }

    public bool Put(ContainerId containerId, ItemId itemId, int amount)
    {
        var item = items.Get(itemId);
        // False sorts before true, so occupied cells come first and empty ones after, each group
        // in index order. The order is fixed when the loop starts and does not shift as cells
        // fill.
        foreach (var cell in Cells(containerId).OrderBy(cell => cell.IsEmpty))
        {
            // With a stack size of 30, a stack of 25 and one empty cell, 20 units become 5 on the
            // stack and 15 in the new cell. Cells with a different item have no room and are
            // passed over.
            var placed = Math.Min(amount, Room(cell, item));
            if (placed <= 0)
            {
                continue;
            }

            // Put is given the new total, not the increase, and an existing stack keeps its
            // instance.
            cell.Put(cell.IsEmpty ? factory.Create(itemId).InstanceId : cell.Item, cell.Quantity + placed);
            amount -= placed;
            if (amount == 0)
            {
                return true;
            }
        }

        // Whatever was placed stays placed. An amount of zero or less also ends here, with nothing
        // changed.
        return false;
    }

    public void Remove(ContainerId containerId, ItemId itemId, int amount)
    {
        foreach (var cell in Cells(containerId))
        {
            if (amount <= 0 || !cell.Contains(itemId))
            {
                continue;
            }

            var removed = Math.Min(amount, cell.Quantity);
            // The instance goes only when its whole stack does, and before the cell is emptied,
            // while its id can still be read. Taking 12 from stacks of 10 and 5 destroys the first
            // and leaves 3 in the second.
            if (removed == cell.Quantity)
            {
                factory.Destroy(cell.Item);
            }

            cell.Remove(removed);
            amount -= removed;
        }
    }

    public void RemoveAll(ContainerId containerId, ItemId itemId) => Remove(containerId, itemId, int.MaxValue);

    public bool IsEnoughSpace(ContainerId containerId, ItemId itemId, int amount)
    {
        var item = items.Get(itemId);
        var room = 0;
        foreach (var cell in Cells(containerId))
        {
            room += Room(cell, item);
        }

        // For a mergeable item one free unit is enough, so true does not promise that a following
        // Put places everything. An amount of zero or less is never accepted.
        return amount > 0 && room >= (item.IsMergeable ? 1 : amount);
    }

    public int Count(ContainerId containerId, ItemId itemId)
    {
        var count = 0;
        foreach (var cell in Cells(containerId))
        {
            count += cell.Contains(itemId) ? cell.Quantity : 0;
        }

        return count;
    }

    public bool Contains(ContainerId containerId, ItemId itemId) => Count(containerId, itemId) > 0;

    /// <summary>
    /// An empty cell offers a whole stack. The lower bound of 0 keeps an overfull stack from
    /// reducing the room summed over other cells.
    /// </summary>
    private static int Room(ICell cell, Item item) => cell.IsEmpty || cell.Contains(item.Id) ? Math.Max(0, item.StackSize - cell.Quantity) : 0;

    private ICell[] Cells(ContainerId containerId) => containers.Get(containerId).Cells;
}
