/*
 * Accumulates values by name in memory, and moves the whole table to and from the data service
 * under one storage key. The add function given at creation decides how two values merge; the
 * factory supplies it for statistics entries and for plain numbers. Additions stay in memory until
 * Save is called.
 */
using System.Collections;
using Orvo.DataService;

namespace Orvo.Statistics;

/// <summary>A table of named values that accumulate, saved under one key.</summary>
public sealed class StatisticsStorage<T>(string storageKey, IDataService dataService, Func<T, T, T> add)
    : IEnumerable<KeyValuePair<string, T>>
    where T : struct
{
    private SerializableDictionary<string, T> _entries = [];

    /// <summary>
    /// The existing value goes first, because a sum of statistics entries takes Last from the
    /// second.
    /// </summary>
    public void Add(string key, T entry) => _entries[key] = _entries.TryGetValue(key, out var existing) ? add(existing, entry) : entry;

    /// <summary>
    /// A missing name gives the default value, for a statistics entry a Count of 0; Has tells it
    /// from a stored one.
    /// </summary>
    public T Get(string key) => _entries.GetValueOrDefault(key);

    public bool Has(string key) => _entries.ContainsKey(key);

    public void Save()
    {
        dataService.SetObject(storageKey, _entries);
        dataService.Save();
    }

    /// <summary>
    /// Replaces the table, so additions not yet saved are dropped. When nothing is stored the table
    /// starts empty.
    /// </summary>
    public void Load() => _entries = dataService.GetReadableObject<SerializableDictionary<string, T>>(storageKey) ?? [];

    public void Delete()
    {
        Clear();
        dataService.Delete(storageKey);
    }

    public void Clear() => _entries.Clear();

    public void DebugAllKeys()
    {
        foreach (var key in _entries.Keys)
        {
            Log.Info("[Storage] Key: " + key);
        }
    }

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class StatisticsStorageFactory(IDataService dataService)
{
    public StatisticsStorage<StatisticsEntry> CreateEntryStorage(string key) => new(key, dataService, (a, b) => a + b);

    public StatisticsStorage<double> CreateDoubleStorage(string key) => new(key, dataService, (a, b) => a + b);
}
