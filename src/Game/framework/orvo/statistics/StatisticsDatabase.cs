/*
 * Holds the statistics of the current session, the accumulated global ones and the start times of
 * running stopwatches. Initialize loads the tables before use, Save folds the session into the
 * global table and writes that one, and Dispose does a last Save. StatisticsManager works on the
 * collections through the internal interface, while the debug interface shows the same live
 * collections as plain sequences.
 */
namespace Orvo.Statistics;

public interface IStatisticsDatabase
{
    /// <summary>Adds the session into the global table and writes that to the device.</summary>
    void Save();

    void ClearSession();

    void ClearGlobal();
}

public interface IInternalStatisticsDatabase : IStatisticsDatabase
{
    /// <summary>The real time at which each running stopwatch was started.</summary>
    Dictionary<string, float> Stopwatches { get; }

    StatisticsStorage<StatisticsEntry> SessionEntries { get; }

    StatisticsStorage<StatisticsEntry> GlobalEntries { get; }
}

public interface IDebugStatisticsDatabase
{
    IEnumerable<KeyValuePair<string, float>> Stopwatches { get; }

    IEnumerable<KeyValuePair<string, StatisticsEntry>> SessionEntries { get; }

    IEnumerable<KeyValuePair<string, StatisticsEntry>> GlobalEntries { get; }
}

public sealed class StatisticsDatabase(StatisticsStorageFactory factory)
    : IInternalStatisticsDatabase, IDebugStatisticsDatabase, IContextStartup, IDisposable
{
    private bool _isLoaded;

    public Dictionary<string, float> Stopwatches { get; } = [];

    public StatisticsStorage<StatisticsEntry> SessionEntries { get; } = factory.CreateEntryStorage("Player.SessionStatistics");

    public StatisticsStorage<StatisticsEntry> GlobalEntries { get; } = factory.CreateEntryStorage("Player.GlobalStatistics");

    IEnumerable<KeyValuePair<string, float>> IDebugStatisticsDatabase.Stopwatches => Stopwatches;

    IEnumerable<KeyValuePair<string, StatisticsEntry>> IDebugStatisticsDatabase.SessionEntries => SessionEntries;

    IEnumerable<KeyValuePair<string, StatisticsEntry>> IDebugStatisticsDatabase.GlobalEntries => GlobalEntries;

    public void Initialize()
    {
        SessionEntries.Load();
        GlobalEntries.Load();
        // Set last, so that an exception from either Load leaves it false.
        _isLoaded = true;
    }

    /// <summary>
    /// The session stays as it was, so clear it before saving again: a global Total of 10 and a
    /// session Total of 5 give 15, and a second Save would give 20.
    /// </summary>
    public void Save()
    {
        foreach (var (name, entry) in SessionEntries)
        {
            GlobalEntries.Add(name, entry);
        }

        GlobalEntries.Save();
    }

    public void ClearSession()
    {
        SessionEntries.Clear();
        // Stopwatches still running are dropped without being counted.
        Stopwatches.Clear();
    }

    /// <summary>
    /// The session goes too, or the next Save would add it to the emptied table. The stored table
    /// is not replaced until that Save.
    /// </summary>
    public void ClearGlobal()
    {
        ClearSession();
        GlobalEntries.Clear();
    }

    public void Dispose()
    {
        // After a failed start the table is empty, and saving it would erase the player's history.
        if (_isLoaded)
        {
            Save();
        }
    }
}
