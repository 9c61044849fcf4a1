namespace Orvo.VazUdivuz;

/// <summary>Opens the window <typeparamref name="T"/> any number of times; the window is not made before the first.</summary>
public sealed class Opener<T>
{
    private Action? _listener;

    public void Listen(Action listener) => _listener = listener;

    public void Unlisten() => _listener = null;

    public void Open() => _listener?.Invoke();
}

/// <summary>Opens the window <typeparamref name="T"/> with arguments.</summary>
public sealed class Opener<T, TArgs>
{
    private Action<TArgs>? _listener;

    public void Listen(Action<TArgs> listener) => _listener = listener;

    public void Unlisten() => _listener = null;

    public void Open(TArgs args) => _listener?.Invoke(args);

    public Action OpenDeffered(TArgs args) => () => Open(args);
}
