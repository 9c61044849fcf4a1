namespace Engine.SignalBus;

/// <summary>The subscribers of one signal type. It is typed so that firing a value-type signal boxes nothing.</summary>
internal sealed class SignalBusDeclaration<T> : IDisposable
{
    private readonly List<Action<T>> _subscriptions = [];

    public void Add(Action<T> subscription) => _subscriptions.Add(subscription);

    /// <summary>Removes the very wrapper that was added, so that a callback equal to another is never taken for it.</summary>
    public void Remove(Action<T> subscription)
    {
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            if (ReferenceEquals(_subscriptions[i], subscription))
            {
                _subscriptions.RemoveAt(i);
                return;
            }
        }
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
            _subscriptions[i](signal);
        }
    }

    public void Dispose() => _subscriptions.Clear();
}
