/*
 * Gathers requests to redraw containers and delivers them on the next tick. A request comes in
 * through RequestRefresh and the bus, waits in a list without duplicates, and then goes to the
 * listeners that say it concerns them.
 */
namespace Core.Inventory.Signals;

/// <summary>A container has changed and should be drawn again.</summary>
public sealed record OnContainerRefreshSignal(ContainerId Target);

public interface IOnContainerRefreshListener
{
    /// <summary>
    /// Asked just before each delivery; false skips OnContainerRefresh for that id.
    /// </summary>
    bool OnContainerRefreshIsActual(ContainerId targetId);

    void OnContainerRefresh(ContainerId targetId);
}

public static class ContainerRefreshExtensions
{
    public static void RequestRefresh(this IInventorySignalBus bus, ContainerId target) => bus.Fire(new OnContainerRefreshSignal(target));
}

/// <summary>Collects a frame's requests and delivers each container once.</summary>
public sealed class OnContainerRefreshSignalHandler : IContextTickable
{
    private readonly List<IOnContainerRefreshListener> _listeners;
    /// <summary>
    /// New requests land here while Tick walks the other list; adding to a list inside its own
    /// foreach would throw.
    /// </summary>
    private List<ContainerId> _requested = [];
    private List<ContainerId> _delivering = [];

    public OnContainerRefreshSignalHandler(IInventoryBusSubscriber bus, List<IOnContainerRefreshListener> listeners)
    {
        _listeners = listeners;
        bus.Subscribe<OnContainerRefreshSignal>(OnRequested);
    }

    public void Tick()
    {
        // What a listener requests during the delivery waits for the next tick.
        _delivering.Clear();
        (_requested, _delivering) = (_delivering, _requested);
        foreach (var listener in _listeners)
        {
            foreach (var id in _delivering)
            {
                if (listener.OnContainerRefreshIsActual(id))
                {
                    listener.OnContainerRefresh(id);
                }
            }
        }
    }

    private void OnRequested(OnContainerRefreshSignal signal)
    {
        // Requests for A, B and A again leave A and B, in the order first asked.
        if (!_requested.Contains(signal.Target))
        {
            _requested.Add(signal.Target);
        }
    }
}
