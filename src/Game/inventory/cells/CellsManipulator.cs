/*
 * Changes the contents of single cells while keeping stack limits and item instances in step.
 * Cells are looked up by id and altered in place, so a caller holding the same cell sees the
 * result. Put checks everything before it creates an instance or touches the cell, and Split
 * reuses it to fill the new cell. ClearCell destroys the instance along with the contents, and
 * Swap relies on it when a stack is wholly merged into another.
 */
using Core.Inventory.Cells;
using Core.Inventory.Items;

namespace Core.Inventory;

/// <summary>Changes what named cells hold.</summary>
public interface ICellsManipulator
{
    /// <exception cref="CellsManipulator.InventoryException">The units do not belong or fit there; nothing has changed.</exception>
    void Put(CellId cellId, ItemId itemId, int amount);

    /// <summary>Drops one stack onto another cell: a move, a merge, a top-up or an exchange.</summary>
    void Swap(CellId selfCellId, CellId otherCellId);

    void ClearCell(CellId cellId);

    /// <summary>Moves the smaller half into the container's first empty cell.</summary>
    void Split(CellId cellId);
}

public sealed class CellsManipulator(IItemsDatabase items, IItemsFactory factory, ICellsDatabase cells, IContainerManipulator containers)
    : ICellsManipulator
{
    public void Put(CellId cellId, ItemId itemId, int amount)
    {
        if (amount < 1)
        {
            throw new InventoryException($"Trying to put a zero or less items. {itemId} {amount}<=0");
        }

        var cell = cells.Get(cellId);
        var item = items.Get(itemId);
        if (cell.IsEmpty)
        {
            PutInEmpty(cell, item, amount);
        }
        else if (cell.Contains(itemId) && item.IsStackable)
        {
            PutOnStack(cell, item, amount);
        }
        else
        {
            throw new InventoryException($"Cell not empty and don't contains a same item. {itemId} {cell.Item.TargetItemId}");
        }
    }

    public void Swap(CellId selfCellId, CellId otherCellId)
    {
        // A stack dropped on itself would otherwise count as its own merge target: 10 units with
        // room for 20 would be added to themselves and then cleared away.
        if (selfCellId == otherCellId)
        {
            return;
        }

        ICell self = cells.Get(selfCellId), other = cells.Get(otherCellId);
        // Room stays 0 unless both cells hold the same item, so different items, an empty target
        // and a full stack all end in an exchange. With a stack size of 30 and 20 units in the
        // target, room is 10: a dragged 8 merges completely, while a dragged 15 leaves 5 behind.
        var room = !other.IsEmpty && self.Contains(other.Item) ? items.Get(other.Item.TargetItemId).StackSize - other.Quantity : 0;
        if (room <= 0)
        {
            self.Swap(other);
        }
        else if (self.Quantity <= room)
        {
            other.Add(self.Quantity);
            ClearCell(selfCellId);
        }
        else
        {
            self.Remove(room);
            other.Add(room);
        }
    }

    public void ClearCell(CellId cellId)
    {
        if (cells.Get(cellId) is { IsEmpty: false } cell)
        {
            // The instance is destroyed first, while the cell still names it.
            factory.Destroy(cell.Item);
            cell.Reset();
        }
    }

    public void Split(CellId cellId)
    {
        var cell = cells.Get(cellId);
        // The empty cell is sought before any unit is taken, so a full container leaves the stack
        // untouched.
        if (cell.Quantity >= 2 && containers.FindEmpty(cell.ContainerId) is { } empty)
        {
            // Integer division rounds down: 7 units become 4 here and 3 in the new cell. At least
            // one unit stays, so the cell still names its item for the Put below.
            var half = cell.Quantity / 2;
            cell.Remove(half);
            Put(empty.Id, cell.Item.TargetItemId, half);
        }
    }

    private void PutInEmpty(ICell cell, Item item, int amount)
    {
        if (!item.IsStackable && amount > 1)
        {
            throw new InventoryException($"Trying to put a stack of items, that not a stackable. {item.Id} {amount}>{item.StackSize}");
        }

        if (item.IsStackable && amount > item.StackSize && !item.IsMergeable)
        {
            throw new InventoryException($"Trying to put a stack, that exceeds a stackSize of cell. {item.Id} {amount}>{item.StackSize}");
        }

        // Only a mergeable item can get here with more than a full stack. It is cut to the stack
        // size, and the caller is not told about the rest.
        cell.Put(factory.Create(item.Id).InstanceId, item.IsStackable ? Math.Min(amount, item.StackSize) : 1);
    }

    private static void PutOnStack(ICell cell, Item item, int amount)
    {
        var room = item.StackSize - cell.Quantity;
        // With 25 of 30 units present, adding 10 throws for an ordinary item, but a mergeable one
        // takes 5 and drops the other 5. A full stack refuses even a mergeable item.
        if (amount > room && !(item.IsMergeable && room > 0))
        {
            throw new InventoryException($"Result stack is exceeds a stackSize of cell. {item.Id} {cell.Quantity + amount}>{item.StackSize}");
        }

        cell.Add(Math.Min(amount, room));
    }

    public sealed class InventoryException(string message) : Exception(message);
}
