/*
 * Counts named values and timed spans into the session table, and answers queries over the session
 * and global tables. Counting goes through IncrementValue, for stopped stopwatches too, and it
 * also tells the listeners. The tables and start times belong to the database, so the manager
 * keeps no state of its own. A session ends with SessionComplete, which keeps its numbers, or
 * SessionClear, which drops them.
 */
namespace Orvo.Statistics;

/// <summary>Named counters and real-time stopwatches. They count into one battle's session, later added to the global table.</summary>
public interface IStatistics
{
    void IncrementValue(string parameter, double value = 1);

    void StartStopwatch(string parameter);

    /// <summary>Counts and returns the seconds since the stopwatch was started; 0 when it is not running.</summary>
    double StopStopwatch(string parameter, string? asParameter = "");

    /// <summary>Stops every stopwatch whose name starts with <paramref name="group"/>, whatever the case.</summary>
    Dictionary<string, double> StopStopwatchGroup(string group);

    /// <summary>The global and the session entry together.</summary>
    StatisticsEntry GetEntry(string key);

    Dictionary<string, StatisticsEntry> GetSessionEntryGroup(string key);

    StatisticsEntry GetSessionEntry(string key);

    StatisticsEntry GetGlobalEntry(string key);

    void SessionClear();

    void SessionComplete();
}

public sealed class StatisticsManager(StatisticsEventHandler eventHandlers, IInternalStatisticsDatabase database) : IStatistics
{
    public void IncrementValue(string parameter, double value = 1)
    {
        database.SessionEntries.Add(parameter, new StatisticsEntry(value));
        // Listeners get the accumulated session entry, not the increment: after 2 and then 3 they
        // see Total 5, Count 2, Last 3.
        eventHandlers.OnStatisticsChanged(parameter, database.SessionEntries.Get(parameter));
    }

    /// <summary>
    /// Starting a running stopwatch again overwrites its start, and the time so far is not counted.
    /// </summary>
    public void StartStopwatch(string parameter) => database.Stopwatches[parameter] = Time.Real;

    public double StopStopwatch(string parameter, string? asParameter = "")
    {
        // Taking the stopwatch out here makes a second stop return 0 and count nothing.
        if (!database.Stopwatches.Remove(parameter, out var start))
        {
            return 0;
        }

        var elapsed = Time.Real - start;
        IncrementValue(string.IsNullOrEmpty(asParameter) ? parameter : asParameter, elapsed);
        return elapsed;
    }

    /// <summary>
    /// GroupOf returns a copy, so stopwatches can be removed while the names are walked.
    /// </summary>
    public Dictionary<string, double> StopStopwatchGroup(string group) =>
        GroupOf(database.Stopwatches, group).Keys.ToDictionary(name => name, name => StopStopwatch(name));

    /// <summary>
    /// The global entry comes first so that Last is the session's. Without the check, the
    /// placeholder new(0) would turn a global (10, 2, 4) into (10, 3, 0).
    /// </summary>
    public StatisticsEntry GetEntry(string key) =>
        database.SessionEntries.Has(key) ? GetGlobalEntry(key) + GetSessionEntry(key) : GetGlobalEntry(key);

    public Dictionary<string, StatisticsEntry> GetSessionEntryGroup(string key) => GroupOf(database.SessionEntries, key);

    public Dictionary<string, StatisticsEntry> GetGlobalEntryGroup(string key) => GroupOf(database.GlobalEntries, key);

    /// <summary>
    /// The placeholder has a Count of 1, so its Average is 0 and not NaN.
    /// </summary>
    public StatisticsEntry GetSessionEntry(string key) => database.SessionEntries.Has(key) ? database.SessionEntries.Get(key) : new(0);

    public StatisticsEntry GetGlobalEntry(string key) => database.GlobalEntries.Get(key);

    public void SessionClear() => database.ClearSession();

    public void SessionComplete()
    {
        // Saving must come first, or there would be no session left to add.
        database.Save();
        database.ClearSession();
    }

    /// <summary>
    /// The result is a separate dictionary, and an empty prefix matches every name.
    /// </summary>
    private static Dictionary<string, T> GroupOf<T>(IEnumerable<KeyValuePair<string, T>> table, string prefix) =>
        table.Where(pair => pair.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToDictionary();
}
