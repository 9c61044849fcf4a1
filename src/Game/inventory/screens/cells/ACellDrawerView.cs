/*
 * Draws one inventory cell and passes pointer input on to the shared controller. Subclasses call
 * Show for an item and Clear for none; both set the state and then Redraw from it. Presses and new
 * drags count only while an item is shown, but a drag once begun is followed to its end.
 */
using Core.Inventory;
using Orvo.VazUdivuz;

namespace Game.Inventory.Panels;

public interface ICellDrawerView
{
    CellId CellId { get; }

    void Redraw();

    void Build(CellId cellId);

    void Inject(DraggableCellController controller);

    void Clear();

    void Attach(SceneObject parent);

    void Detach();
}

/// <summary>The picture of one cell. It takes drops, and turns presses and drags into gestures while it shows an item.</summary>
public abstract class ACellDrawerView : APanelViewTemplate, ICellDrawerView, ICellDropReceiver, IPressReceiver, IDragReceiver
{
    private static readonly Color SelectedTint = Color.Hex(0xFFE04A);

    private DraggableCellController _controller = null!;
    private bool _isSelected;
    /// <summary>
    /// Kept apart from IsActive, which may change in the middle of a drag.
    /// </summary>
    private bool _isDragged;

    public required Image Icon { get; init; }
    public CellId CellId { get; private set; } = CellId.None;

    /// <summary>Whether the cell shows an item.</summary>
    protected bool IsActive { get; private set; }

    public void Build(CellId cellId) => CellId = cellId;

    public void Inject(DraggableCellController controller) => _controller = controller;

    /// <summary>
    /// CellId is left as it is, so an empty cell can still be named as the target of a drop.
    /// </summary>
    public virtual void Clear()
    {
        (Icon.Sprite, IsActive, _isSelected) = (null, false, false);
        Redraw();
    }

    public virtual void Redraw()
    {
        Icon.Owner.IsActive = IsActive;
        Icon.Color = _isSelected ? SelectedTint : Color.White;
    }

    public override void Unlisten() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsActive)
        {
            _controller.OnSelect(CellId);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Assigned on each new drag, so starting on an empty cell also resets the flag.
        _isDragged = IsActive;
        if (_isDragged)
        {
            _controller.OnBegin(CellId, pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragged)
        {
            _controller.OnDrag(CellId, pointer.Position);
        }
    }

    // The game runs on, so the cell may have been emptied meanwhile; the drag must end all the same.
    public void OnEndDrag(PointerEvent pointer)
    {
        if (_isDragged)
        {
            // Reset before the controller is called, so a second end event does nothing.
            _isDragged = false;
            // The target is the nearest drop receiver at or above the object under the pointer. It
            // is null when the drag ends over nothing, or over something that is not a cell.
            _controller.OnEnd(CellId, pointer.Position, pointer.Under?.FindInParents<ICellDropReceiver>()?.CellId);
        }
    }

    /// <summary>
    /// Brings the picture in line with the stored state each time the view is enabled.
    /// </summary>
    protected override void OnEnable() => Redraw();

    /// <summary>
    /// A null icon still makes the cell active, so an item without a picture can be selected and
    /// dragged.
    /// </summary>
    protected void Show(Sprite? icon, bool isSelected)
    {
        (Icon.Sprite, IsActive, _isSelected) = (icon, true, isSelected);
        Redraw();
    }
}
