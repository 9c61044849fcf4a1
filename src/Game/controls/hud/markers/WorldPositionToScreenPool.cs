namespace Game.Common.Ui.WorldPositions;

public interface IWorldPositionToScreenFactory<out T>
{
    T Create();
}

/// <summary>Keeps at most one marker of a kind for each participant, and reuses those given back.</summary>
public sealed class WorldPositionToScreenPool<T>(IWorldPositionToScreenDatabase database, IWorldPositionToScreenFactory<T> factory)
    where T : IWorldPositionToScreen
{
    private readonly Stack<T> _pool = [];
    private readonly Dictionary<PlayerId, T> _active = [];

    public ActiveMarkers<T> Active => new(_active);

    public T Get(PlayerId id)
    {
        if (!_active.TryGetValue(id, out var marker))
        {
            marker = _active[id] = _pool.Count > 0 ? _pool.Pop() : factory.Create();
            database.Add(marker);
        }

        return marker;
    }

    public void Return(PlayerId id)
    {
        var marker = _active[id];
        _active.Remove(id);
        _pool.Push(marker);
        database.Remove(marker);
    }

    public void Reserve(int count)
    {
        while (_pool.Count < count)
        {
            _pool.Push(factory.Create());
        }
    }

    /// <summary>Also empties the list.</summary>
    public void Return(List<PlayerId> ids)
    {
        foreach (var id in ids)
        {
            Return(id);
        }

        ids.Clear();
    }
}

/// <summary>A read-only look at a pool's markers in use, which can be walked every frame without allocating.</summary>
public readonly struct ActiveMarkers<T>(Dictionary<PlayerId, T> markers)
{
    public int Count => markers.Count;

    public T this[PlayerId id] => markers[id];

    public bool ContainsKey(PlayerId id) => markers.ContainsKey(id);

    public Dictionary<PlayerId, T>.Enumerator GetEnumerator() => markers.GetEnumerator();
}
