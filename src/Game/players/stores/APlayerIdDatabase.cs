using Core.Database;
using Core.Extensions;

namespace Core.Players;

/// <summary>One kind of record for every participant, in the order in which they joined. A missing id throws.</summary>
public interface IPlayerIdDatabase<T>
{
    IEnumerable<KeyValuePair<PlayerId, T>> All { get; }
    Dictionary<PlayerId, T>.ValueCollection Values { get; }

    T Get(PlayerId id);

    bool Has(PlayerId id);

    void Add(PlayerId id, T target);

    void Remove(PlayerId id);
}

/// <summary>Owns its records and mirrors them into the <see cref="PlayersContext"/>. Walking it allocates nothing.</summary>
public abstract class APlayerIdDatabase<T>(PlayersContext context) : IPlayerIdDatabase<T>, IDisposable
    where T : class
{
    private readonly Dictionary<PlayerId, T> _dictionary = new(10);

    public virtual IEnumerable<KeyValuePair<PlayerId, T>> All => field ??= _dictionary.WithCachedEnumerator();
    public virtual Dictionary<PlayerId, T>.ValueCollection Values => _dictionary.Values;

    public virtual void Dispose() => _dictionary.Clear();

    public virtual T Get(PlayerId id) => _dictionary[id];

    public virtual bool Has(PlayerId id) => _dictionary.ContainsKey(id);

    public virtual void Add(PlayerId id, T target)
    {
        _dictionary.Add(id, target);
        context.Add(id, target);
    }

    public virtual void Remove(PlayerId id)
    {
        var record = _dictionary[id];
        _dictionary.Remove(id);
        (record as IDisposable)?.Dispose();
        context.Remove<T>(id);
    }
}
