namespace Core.Database;

public interface IDatabase<TKey, TValue>
{
    IEnumerable<KeyValuePair<TKey, TValue>> All { get; }
    IEnumerable<TValue> Values { get; }

    void Add(TKey key, TValue value);
    void Remove(TKey key);

    /// <summary>The value under the key. A miss is logged as an error and yields nothing.</summary>
    TValue? Get(TKey key);

    bool Has(TKey key);
}

/// <summary>A keyed store, filled by a subclass from a data asset or by the running game.</summary>
public abstract class ADatabase<TKey, TValue> : IDatabase<TKey, TValue>, IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _database;

    protected ADatabase() => _database = [];

    protected ADatabase(IEnumerable<TValue> rows, Func<TValue, TKey> keyOf) => _database = rows.ToDictionary(keyOf);

    public virtual IEnumerable<KeyValuePair<TKey, TValue>> All => _database;

    public virtual IEnumerable<TValue> Values => _database.Values;

    /// <summary>The values as the store holds them, which a loop walks without garbage.</summary>
    public Dictionary<TKey, TValue>.ValueCollection LiveValues => _database.Values;

    public virtual void Add(TKey key, TValue value) => _database.Add(key, value);

    public virtual void Remove(TKey key) => _database.Remove(key);

    public virtual TValue? Get(TKey key)
    {
        if (!_database.TryGetValue(key, out var value))
        {
            Log.Error($"Item not found in DB {GetType().FullName}! Key: {key}");
        }

        return value;
    }

    public virtual bool Has(TKey key) => _database.ContainsKey(key);

    public virtual void Dispose() => _database.Clear();
}
