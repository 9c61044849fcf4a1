/*
 * Routes each fired signal to the callbacks subscribed for its type. A subclass must declare a
 * signal first, or firing it and subscribing to it throw. Subscribing hands a typed delegate to
 * the declaration and files the same delegate under the signal type and the subscriber's own
 * callback; unsubscribing looks it up there to remove exactly that one. The two tables must
 * therefore change together.
 */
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
    private readonly Dictionary<SignalBusSubscriptionId, Delegate> _subscriptionMap = [];

    /// <summary>How many callbacks are subscribed now; a number that grows from scene to scene betrays a subscriber left behind.</summary>
    public int SubscriptionCount => _subscriptionMap.Count;

    public void Fire<T>() where T : new() => Fire(new T());

    /// <summary>
    /// T is the compile-time type, so a derived signal passed as its base type reaches the base
    /// type's subscribers.
    /// </summary>
    public void Fire<T>(T signal) => GetDeclaration<T>().Fire(signal);

    /// <summary>
    /// The wrapper drops the signal, while the callback itself stays the key by which it can be
    /// unsubscribed.
    /// </summary>
    public void Subscribe<T>(Action callback) => Subscribe<T>(callback, _ => callback());

    public void Subscribe<T>(Action<T> callback) => Subscribe(callback, callback);

    public void Unsubscribe<T>(Action callback) => Unsubscribe<T>((Delegate)callback);

    public void Unsubscribe<T>(Action<T> callback) => Unsubscribe<T>((Delegate)callback);

    /// <summary>
    /// Subscribers must unsubscribe before this runs, because Unsubscribe throws once the tables
    /// are empty.
    /// </summary>
    public void LateDispose()
    {
        foreach (var declaration in _localDeclarationMap.Values)
        {
            declaration.Dispose();
        }

        _localDeclarationMap.Clear();
        _subscriptionMap.Clear();
    }

    /// <summary>
    /// A second declaration of the same type throws from Add.
    /// </summary>
    protected void DeclareSignal<T>() => _localDeclarationMap.Add(typeof(T), new SignalBusDeclaration<T>());

    private void Subscribe<T>(Delegate callback, Action<T> invoke)
    {
        var id = new SignalBusSubscriptionId(typeof(T), callback);
        if (_subscriptionMap.ContainsKey(id))
        {
            throw new InvalidOperationException($"The same callback was subscribed twice to signal '{typeof(T).Name}'!");
        }

        // This comes first so that an undeclared signal throws before the map gains an entry.
        GetDeclaration<T>().Add(invoke);
        _subscriptionMap.Add(id, invoke);
    }

    private void Unsubscribe<T>(Delegate callback)
    {
        if (!_subscriptionMap.Remove(new SignalBusSubscriptionId(typeof(T), callback), out var invoke))
        {
            throw new InvalidOperationException(
                "Called unsubscribe for signal '{0}' but could not find corresponding subscribe. "
                + "If this is intentional, call TryUnsubscribe instead.");
        }

        // The cast holds because the key includes the type T under which the delegate was filed.
        GetDeclaration<T>().Remove((Action<T>)invoke);
    }

    private SignalBusDeclaration<T> GetDeclaration<T>() =>
        _localDeclarationMap.TryGetValue(typeof(T), out var declaration)
            ? (SignalBusDeclaration<T>)declaration
            : throw new InvalidOperationException($"Fired undeclared signal '{typeof(T).Name}'!");
}
