/*
 * Defines the signals for selecting, removing, splitting and using a cell, each with a listener
 * interface and a handler. A handler joins the bus to its listeners and unpacks the signal into a
 * plain call.
 */
using Engine.SignalBus;

namespace Core.Inventory.Signals;

/// <summary>
/// Carries the cell's id and not its contents, so a listener looks the cell up itself.
/// </summary>
public sealed record OnSelectSignal(CellId CellId);

public interface IOnSelectListener
{
    void OnSelect(CellId cellId);
}

/// <summary>
/// The lambda passes on only the id, which keeps listeners free of the signal type.
/// </summary>
public sealed class OnSelectSignalHandler(IInventoryBusSubscriber bus, List<IOnSelectListener> listeners)
    : ASignalHandler<OnSelectSignal, IOnSelectListener>(bus, listeners, (l, s) => l.OnSelect(s.CellId));

public sealed record OnRemoveSignal(CellId CellId);

public interface IOnRemoveListener
{
    void OnRemove(CellId cellId);
}

public sealed class OnRemoveSignalHandler(IInventoryBusSubscriber bus, List<IOnRemoveListener> listeners)
    : ASignalHandler<OnRemoveSignal, IOnRemoveListener>(bus, listeners, (l, s) => l.OnRemove(s.CellId));

public sealed record OnSplitSignal(CellId CellId);

public interface IOnSplitListener
{
    void OnSplit(CellId cellId);
}

/// <summary>
/// Nothing but the cell is given; how to divide the stack is up to the listener.
/// </summary>
public sealed class OnSplitSignalHandler(IInventoryBusSubscriber bus, List<IOnSplitListener> listeners)
    : ASignalHandler<OnSplitSignal, IOnSplitListener>(bus, listeners, (l, s) => l.OnSplit(s.CellId));

public sealed record OnUseSignal(CellId CellId);

public interface IOnUseListener
{
    void OnUse(CellId cellId);
}

public sealed class OnUseSignalHandler(IInventoryBusSubscriber bus, List<IOnUseListener> listeners)
    : ASignalHandler<OnUseSignal, IOnUseListener>(bus, listeners, (l, s) => l.OnUse(s.CellId));
