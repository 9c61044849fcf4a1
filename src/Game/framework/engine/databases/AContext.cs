namespace Core.Database;

/// <summary>Records kept by their type and then by an id. It neither owns nor disposes them.</summary>
public abstract class AContext<TId> where TId : notnull
{
    private readonly Dictionary<Type, object> _db = [];

    public bool Has<T>(TId id) => AllNonAlloc<T>().ContainsKey(id);

    public void Add<T>(TId id, T value) => AllNonAlloc<T>().Add(id, value);

    public void Remove<T>(TId id) => AllNonAlloc<T>().Remove(id);

    /// <summary>The record, which must exist: ask <see cref="Has{T}"/> first where it may not.</summary>
    public T Get<T>(TId id) => AllNonAlloc<T>()[id];

    public IEnumerable<KeyValuePair<TId, T>> All<T>() => AllNonAlloc<T>();

    public IEnumerable<T> Values<T>() => AllNonAlloc<T>().Values;

    /// <summary>The live table of one record type, for loops on the frame path.</summary>
    public Dictionary<TId, T> AllNonAlloc<T>()
    {
        if (!_db.TryGetValue(typeof(T), out var table))
        {
            _db.Add(typeof(T), table = new Dictionary<TId, T>());
        }

        return (Dictionary<TId, T>)table;
    }

    /// <summary>Appends every record of one type to the list, without clearing it.</summary>
    public void ValuesNonAlloc<T>(List<T> list) => list.AddRange(AllNonAlloc<T>().Values);
}
