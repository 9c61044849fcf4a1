/*
 * Collects one event at a time through chained calls and hands it to the provider on Flush. Create
 * opens the event, and another cannot be opened until Flush has closed it. Parameters belong to
 * the next flush and are cleared by it, whereas stored values outlive it, so a later event can
 * copy them in by key. An empty event name is the mark that no event is open.
 */
namespace Orvo.Analytics;

public abstract class AAnalyticsController(IAnalyticsProvider provider) : IAnalytics
{
    protected string EventName { get; private set; } = "";

    protected Dictionary<string, object> Parameters { get; } = [];

    protected Dictionary<string, string> StoredValues { get; } = [];

    public IAnalytics Create(string eventName) => Begin(eventName, "[AnalyticsController] ");

    public IAnalytics Create(string eventName, Dictionary<string, object> parameters)
    {
        Begin(eventName, "");
        // The entries are copied, so the clearing in Flush leaves the caller's dictionary alone. A
        // name that is already set is overwritten.
        foreach (var (name, value) in parameters)
        {
            Parameters[name] = value;
        }

        return this;
    }

    public IAnalytics StoreValue(string storageKey, string value)
    {
        StoredValues[storageKey] = value;
        return this;
    }

    public IAnalytics StoreValue(string storageKey, int value) => StoreValue(storageKey, value.ToString());

    /// <summary>
    /// With the default precision, 1.234 is stored as text with two decimals.
    /// </summary>
    public IAnalytics StoreValue(string storageKey, float value, int precision = 2) =>
        StoreValue(storageKey, value.ToString($"F{precision}"));

    /// <summary>
    /// The value also stays in the store for later events.
    /// </summary>
    public IAnalytics StoreAndRetrieveValue(string storageKey, string value, string asParameter) =>
        StoreValue(storageKey, value).SetParameter(asParameter, value);

    /// <summary>
    /// Throws for a key that was not stored, before any parameter changes. With andRemove the value
    /// can be used only once.
    /// </summary>
    public IAnalytics RetrieveParameter(string storageKey, string asParameter, bool andRemove = false)
    {
        if (!StoredValues.TryGetValue(storageKey, out var value))
        {
            throw new InvalidOperationException($"Parameter {storageKey} not stored!");
        }

        if (andRemove)
        {
            StoredValues.Remove(storageKey);
        }

        return SetParameter(asParameter, value);
    }

    /// <summary>
    /// An unknown key throws here as well.
    /// </summary>
    public string GetValue(string storageKey) => StoredValues[storageKey];

    public IAnalytics SetParameter(string parameterName, object value)
    {
        Parameters[parameterName] = value;
        return this;
    }

    /// <summary>
    /// Numbers become text, so the provider receives a string for an int such as 5.
    /// </summary>
    public IAnalytics SetParameter(string parameterName, int value) => SetParameter(parameterName, value.ToString());

    public IAnalytics SetParameter(string parameterName, float value, int precision = 2) =>
        SetParameter(parameterName, value.ToString($"F{precision}"));

    public IAnalytics AddTimestamp() => SetParameter("timestamp", Time.Real);

    public virtual void Flush()
    {
        if (EventName.Length == 0)
        {
            throw new InvalidOperationException("Create event before flush it.");
        }

        if (Parameters.Count > 0)
        {
            provider.Log(EventName, Parameters);
        }
        else
        {
            provider.Log(EventName);
        }

        // Clearing comes after the call because the provider is given this very dictionary.
        Parameters.Clear();
        EventName = "";
    }

    private AAnalyticsController Begin(string eventName, string errorPrefix)
    {
        if (EventName.Length > 0)
        {
            throw new InvalidOperationException($"{errorPrefix}Flush \"{EventName}\" event before create new \"{eventName}\"!");
        }

        // Parameters are not cleared here, so those set before Create go out with this event.
        EventName = eventName;
        return this;
    }
}

public sealed class AnalyticsController(IAnalyticsProvider provider) : AAnalyticsController(provider);
