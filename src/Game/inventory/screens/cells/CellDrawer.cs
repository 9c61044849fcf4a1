/*
 * Draws an inventory cell with its icon and, for a stackable item, its quantity. The drawer turns
 * cell, item row and instance into plain values for the view.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Items;

namespace Game.Inventory.Panels;

/// <summary>A plain cell: an icon, and a count for what stacks.</summary>
public class CellDrawerView : ACellDrawerView
{
    private bool _isStackable;

    public required Label Quantity { get; init; }

    public void Refresh(Sprite? icon, bool selected, bool stackable, int quantity)
    {
        // Kept in a field because Redraw takes no arguments yet has to decide on the count.
        _isStackable = stackable;
        Quantity.SetNumber(quantity);
        Show(icon, selected);
    }

    public override void Redraw()
    {
        base.Redraw();
        // The number is set for single items too, but only a stackable one shows it.
        Quantity.Owner.IsActive = IsActive && _isStackable;
    }
}

public sealed class CellDrawer(
    CellDrawerView view,
    DraggableCellController controller,
    IItemsDatabase items,
    IItemInstancesDatabase instances) : ACellDrawer<CellDrawerView>(view, controller, items, instances)
{
    protected override void Draw(ICell cell, Item row, ItemInstance instance) =>
        View.Refresh(instance.Icon, cell.IsSelected, row.IsStackable, cell.Quantity);
}
