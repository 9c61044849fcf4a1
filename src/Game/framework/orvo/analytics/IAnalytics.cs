namespace Orvo.Analytics;

/// <summary>Builds one event at a time, and keeps named values that later events can copy in as parameters.</summary>
public interface IAnalytics
{
    IAnalytics Create(string eventName);

    IAnalytics Create(string eventName, Dictionary<string, object> parameters);

    IAnalytics StoreValue(string storageKey, string value);

    IAnalytics StoreValue(string storageKey, int value);

    IAnalytics StoreValue(string storageKey, float value, int precision = 2);

    IAnalytics StoreAndRetrieveValue(string storageKey, string value, string asParameter);

    IAnalytics RetrieveParameter(string storageKey, string asParameter, bool andRemove = false);

    string GetValue(string storageKey);

    IAnalytics SetParameter(string parameterName, object value);

    IAnalytics SetParameter(string parameterName, int value);

    IAnalytics SetParameter(string parameterName, float value, int precision = 2);

    IAnalytics AddTimestamp();

    void Flush();
}

/// <summary>Takes finished events. The parameters are the builder's own, and are cleared after the call.</summary>
public interface IAnalyticsProvider
{
    void Log(string eventName);

    void Log(string eventName, Dictionary<string, object> parameters);
}
