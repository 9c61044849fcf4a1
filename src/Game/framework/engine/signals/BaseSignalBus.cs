namespace Engine.SignalBus;

public interface ISignalBus
{
    void Fire<T>() where T : new();
    void Fire<T>(T signal);
}

public interface ISignalBusSubscriber
{
    void Subscribe<T>(Action callback);
    void Subscribe<T>(Action<T> callback);
    void Unsubscribe<T>(Action callback);
    void Unsubscribe<T>(Action<T> callback);
}

/// <summary>A synchronous event bus that routes by the signal's declared type. A subclass declares its own signals.</summary>
public abstract class BaseSignalBus : ISignalBus, ISignalBusSubscriber, IContextLateDisposable
{
    private readonly Dictionary<Type, IDisposable> _localDeclarationMap = [];

    public void Fire<T>() where T : new() => Fire(new T());

    public void Fire<T>(T signal) => GetDeclaration<T>().Fire(signal);

    public void Subscribe<T>(Action callback) => GetDeclaration<T>().Add(new(callback, _ => callback()));

    public void Subscribe<T>(Action<T> callback) => GetDeclaration<T>().Add(new(callback, callback));

    public void Unsubscribe<T>(Action callback) => GetDeclaration<T>().Remove(callback);

    public void Unsubscribe<T>(Action<T> callback) => GetDeclaration<T>().Remove(callback);

    public void LateDispose()
    {
        foreach (var declaration in _localDeclarationMap.Values)
        {
            declaration.Dispose();
        }

        _localDeclarationMap.Clear();
    }

    protected void DeclareSignal<T>() => _localDeclarationMap.Add(typeof(T), new SignalBusDeclaration<T>());

    private SignalBusDeclaration<T> GetDeclaration<T>() =>
        _localDeclarationMap.TryGetValue(typeof(T), out var declaration)
            ? (SignalBusDeclaration<T>)declaration
            : throw new InvalidOperationException($"Fired undeclared signal '{typeof(T).Name}'!");
}
