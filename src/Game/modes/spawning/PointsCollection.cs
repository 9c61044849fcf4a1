/*
 * Wraps an array of points with one shared cursor: GetNextAround moves it, while Set and Shuffle
 * put it back to the start. SpawnPointCollection is the version for spawn points and can build
 * them from scene objects.
 */
namespace Game.Common.SpawnPoints;

/// <summary>Hands out its points in turn, round and round, or at random. It needs at least one.</summary>
public class PointsCollection<T>(T[] points)
{
    private T[] _array = points;
    private int _index;

    public int Count => _array.Length;

    public T this[int index]
    {
        get => _array[index];
        set => _array[index] = value;
    }

    public void Set(T[] array)
    {
        _array = array;
        _index = 0;
    }

    public void Shuffle()
    {
        // Shuffles in place, so an array handed in by a caller is reordered too;
        // SpawnPointCollection copies its sequence first.
        Rng.Play.Shuffle(_array);
        _index = 0;
    }

    /// <summary>
    /// With three points the indexes run 0, 1, 2, 0.
    /// </summary>
    public T GetNextAround() => _array[_index++ % Count];

    public T GetRandom() => Rng.Play.Pick(_array);

    public IEnumerable<T> GetEnumerable() => _array;
}

public sealed class SpawnPointCollection(IEnumerable<ISpawnPointInfo> points) : PointsCollection<ISpawnPointInfo>([.. points])
{
    public SpawnPointCollection(IEnumerable<SceneObject> points)
        : this(points.Select(point => new SpawnPointInfo(point)))
    {
    }
}
