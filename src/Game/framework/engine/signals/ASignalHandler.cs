namespace Engine.SignalBus;

/// <summary>Passes one signal of a bus on to every service that implements its listener interface, in binding order.</summary>
public abstract class ASignalHandler<TSignal, TListener> : IDisposable
{
    private readonly ISignalBusSubscriber _bus;
    private readonly List<TListener> _listeners;
    private readonly Action<TListener, TSignal> _deliver;

    protected ASignalHandler(ISignalBusSubscriber bus, List<TListener> listeners, Action<TListener, TSignal> deliver)
    {
        _bus = bus;
        _listeners = listeners;
        _deliver = deliver;
        bus.Subscribe<TSignal>(Process);
    }

    public void Dispose() => _bus.Unsubscribe<TSignal>(Process);

    protected virtual void Process(TSignal signal)
    {
        foreach (var listener in _listeners)
        {
            _deliver(listener, signal);
        }
    }
}
