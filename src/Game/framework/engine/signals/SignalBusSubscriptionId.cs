/*
 * Serves as the dictionary key of a subscription. Delegates compare by target and method, so
 * naming the same method of the same object again finds the entry, even through a new delegate
 * instance.
 */
namespace Engine.SignalBus;

/// <summary>Names one subscription: a signal type and the callback that its subscriber passed in, not the wrapper.</summary>
internal readonly struct SignalBusSubscriptionId(Type signalId, Delegate callback) : IEquatable<SignalBusSubscriptionId>
{
    public Type SignalId { get; } = signalId;
    public Delegate Callback { get; } = callback;

    public static bool operator ==(SignalBusSubscriptionId left, SignalBusSubscriptionId right) => left.Equals(right);

    public static bool operator !=(SignalBusSubscriptionId left, SignalBusSubscriptionId right) => !left.Equals(right);

    public bool Equals(SignalBusSubscriptionId other) => SignalId == other.SignalId && Callback.Equals(other.Callback);

    public override bool Equals(object? obj) => obj is SignalBusSubscriptionId other && Equals(other);

    /// <summary>
    /// Uses the same two parts as Equals, since equal keys must hash alike; overflow simply wraps.
    /// </summary>
    public override int GetHashCode()
    {
        unchecked
        {
            return ((17 * 29) + SignalId.GetHashCode()) * 29 + Callback.GetHashCode();
        }
    }
}
