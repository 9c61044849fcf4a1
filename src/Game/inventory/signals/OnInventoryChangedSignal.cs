/*
 * Merges any number of inventory changes into one notice per tick. The signal only raises a flag,
 * which Tick turns into calls.
 */
namespace Core.Inventory.Signals;

public sealed record OnInventoryChangedSignal;

public interface IOnInventoryChangedListener
{
    void OnInventoryChanged();
}

/// <summary>Tells the listeners at most once a frame.</summary>
public sealed class OnInventoryChangedSignalHandler : IContextTickable
{
    private readonly List<IOnInventoryChangedListener> _listeners;
    private bool _isQueued;

    public OnInventoryChangedSignalHandler(IInventoryBusSubscriber bus, List<IOnInventoryChangedListener> listeners)
    {
        _listeners = listeners;
        bus.Subscribe<OnInventoryChangedSignal>(() => _isQueued = true);
    }

    public void Tick()
    {
        if (_isQueued)
        {
            // Lowered before the calls, so that a change signalled by a listener is kept for the
            // next tick.
            _isQueued = false;
            _listeners.ForEach(static listener => listener.OnInventoryChanged());
        }
    }
}
