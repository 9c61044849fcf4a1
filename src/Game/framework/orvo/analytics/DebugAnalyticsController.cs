/*
 * Records each event with its time on Flush, then lets the base class send it.
 */
namespace Orvo.Analytics;

public sealed record SentEvent(float Timestamp, string Name, Dictionary<string, object> Parameters);

/// <summary>Also remembers what it sent, for the developer tools.</summary>
public sealed class DebugAnalyticsController(IAnalyticsProvider provider) : AAnalyticsController(provider)
{
    public List<SentEvent> Sent { get; } = [];

    public IReadOnlyDictionary<string, string> Storage => StoredValues;

    public override void Flush()
    {
        // Name and parameters are taken first, and copied, because the base call clears both.
        Sent.Add(new SentEvent(Time.Real, EventName, new(Parameters)));
        base.Flush();
    }
}
