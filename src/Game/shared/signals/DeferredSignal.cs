namespace Game.Common.Input;

/// <summary>A command that calls its listeners at once, in the order they came.</summary>
public abstract class ADeferredSignal<TCallback> : IDisposable where TCallback : Delegate
{
    /// <summary>How many listen now; a number that grows from scene to scene betrays a listener left behind.</summary>
    public int ListenerCount => Callbacks.Count;

    protected List<TCallback> Callbacks { get; } = [];

    public void Listen(TCallback callback) => Callbacks.Add(callback);

    public void Unlisten(TCallback callback) => Callbacks.Remove(callback);

    public void Dispose() => Callbacks.Clear();
}

public sealed class DeferredSignal : ADeferredSignal<Action>
{
    public void Fire()
    {
        for (var i = 0; i < Callbacks.Count; i++)
        {
            Callbacks[i]();
        }
    }
}

public sealed class DeferredSignal<T> : ADeferredSignal<Action<T>>
{
    public void Fire(T value)
    {
        for (var i = 0; i < Callbacks.Count; i++)
        {
            Callbacks[i](value);
        }
    }
}
