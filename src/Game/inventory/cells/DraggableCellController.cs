/*
 * Passes each gesture on as one signal, without checks or memory of earlier gestures.
 */
using Core.Inventory.Signals;

namespace Core.Inventory;

/// <summary>Turns the gestures on a cell's view into inventory signals.</summary>
public sealed class DraggableCellController(IInventorySignalBus bus)
{
    public void OnSelect(CellId id) => bus.Fire(new OnSelectSignal(id));

    public void OnBegin(CellId id, Vector2 position) => bus.Fire(new OnBeginDragSignal(id, position));

    public void OnDrag(CellId id, Vector2 position) => bus.Fire(new OnDragSignal(id, position));

    /// <summary>
    /// A null destination is passed on unchanged; SelectionControllerMultiplyListener.OnDrop takes
    /// it as nothing to do.
    /// </summary>
    public void OnEnd(CellId id, Vector2 position, CellId? destination) => bus.Fire(new OnDropSignal(id, position, destination));
}
