namespace Engine.SignalBus;

/// <summary>A subscriber's own callback, by which it is told apart, and the form in which it is called.</summary>
internal readonly record struct SignalBusSubscription<T>(Delegate Callback, Action<T> Invoke);

/// <summary>The subscribers of one signal type. It is typed so that firing a value-type signal boxes nothing.</summary>
internal sealed class SignalBusDeclaration<T> : IDisposable
{
    private readonly List<SignalBusSubscription<T>> _subscriptions = [];

    public void Add(SignalBusSubscription<T> subscription)
    {
        if (IndexOf(subscription.Callback) >= 0)
        {
            throw new InvalidOperationException($"The same callback was subscribed twice to signal '{typeof(T).Name}'!");
        }

        _subscriptions.Add(subscription);
    }

    public void Remove(Delegate callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
        {
            throw new InvalidOperationException(
                "Called unsubscribe for signal '{0}' but could not find corresponding subscribe. "
                + "If this is intentional, call TryUnsubscribe instead.");
        }

        _subscriptions.RemoveAt(index);
    }

    public void Fire(T signal)
    {
        if (!typeof(T).IsValueType && signal is null)
        {
            throw new ArgumentNullException(nameof(signal));
        }

        // By position, so that a subscription made during the fire is reached by it.
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            _subscriptions[i].Invoke(signal);
        }
    }

    public void Dispose() => _subscriptions.Clear();

    private int IndexOf(Delegate callback) => _subscriptions.FindIndex(subscription => subscription.Callback.Equals(callback));
}
