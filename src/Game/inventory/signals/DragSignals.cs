/*
 * Defines the three steps of a drag: begin, move and drop. Each signal names the cell where the
 * drag started, and its handler turns the signal into a call on the listeners.
 */
using Engine.SignalBus;

namespace Core.Inventory.Signals;

public sealed record OnBeginDragSignal(CellId CellId, Vector2 Position);

public interface IOnBeginDragListener
{
    void OnBeginDrag(CellId id, Vector2 position);
}

public sealed class OnBeginDragSignalHandler(IInventoryBusSubscriber bus, List<IOnBeginDragListener> listeners)
    : ASignalHandler<OnBeginDragSignal, IOnBeginDragListener>(bus, listeners, (l, s) => l.OnBeginDrag(s.CellId, s.Position));

/// <summary>
/// Repeats the source cell's id, so a listener can follow a drag without remembering how it began.
/// </summary>
public sealed record OnDragSignal(CellId CellId, Vector2 Position);

public interface IOnDragListener
{
    void OnDrag(CellId id, Vector2 position);
}

public sealed class OnDragSignalHandler(IInventoryBusSubscriber bus, List<IOnDragListener> listeners)
    : ASignalHandler<OnDragSignal, IOnDragListener>(bus, listeners, (l, s) => l.OnDrag(s.CellId, s.Position));

/// <param name="DestinationCellId">Null outside every cell; <see cref="CellId.Drop"/> on the trash bin.</param>
public sealed record OnDropSignal(CellId CellId, Vector2 Position, CellId? DestinationCellId);

public interface IOnDropListener
{
    /// <summary>
    /// The destination can be null, so a listener has to handle a drop that hits no cell.
    /// </summary>
    void OnDrop(CellId cellId, Vector2 position, CellId? destination);
}

/// <summary>
/// Passes the source cell first and the destination last.
/// </summary>
public sealed class OnDropSignalHandler(IInventoryBusSubscriber bus, List<IOnDropListener> listeners)
    : ASignalHandler<OnDropSignal, IOnDropListener>(bus, listeners, (l, s) => l.OnDrop(s.CellId, s.Position, s.DestinationCellId));
