/*
 * Shows the dragged item's icon at the pointer. It starts hidden, appears on the begin-drag
 * signal, moves with each drag signal and hides again on the drop.
 */
using Core.Inventory.Cells;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Inventory.Panels;

public sealed class DraggablePanelView : APanelViewTemplate
{
    public required Image Icon { get; init; }

    public void Show(Sprite? icon, Vector2 position)
    {
        Owner.IsActive = true;
        Icon.Sprite = icon;
        Icon.Position = position;
    }

    public void Hide()
    {
        Owner.IsActive = false;
        Icon.Sprite = null;
    }

    public override void Unlisten() { }
}

/// <summary>The picture that follows the pointer while a stack is dragged.</summary>
public sealed class DraggablePanelPresenter(DraggablePanelView view, ICellsDatabase cells, IItemInstancesDatabase instances)
    : APanelPresenter<DraggablePanelView>(view), IHudPanelPresenter, IOnBeginDragListener, IOnDragListener, IOnDropListener
{
    public EPanelType Type => EPanelType.CampPanel;

    public override void Listen() => View.Hide();

    public void OnBeginDrag(CellId id, Vector2 position)
    {
        // Done once per drag rather than on each move; the call below then draws the icon at the
        // starting position.
        View.Owner.MoveToFront();
        OnDrag(id, position);
    }

    public void OnDrag(CellId id, Vector2 position)
    {
        // The cell is looked up on each move, so the picture goes away if the stack is emptied in
        // mid-drag.
        if (cells.Get(id) is { IsEmpty: false } cell)
        {
            View.Show(instances.Get(cell.Item).Icon, position);
        }
        else
        {
            View.Hide();
        }
    }

    /// <summary>
    /// The destination does not matter here: a drop outside every cell, where it is null, hides the
    /// picture too.
    /// </summary>
    public void OnDrop(CellId cellId, Vector2 position, CellId? destination) => View.Hide();
}
