/*
 * Supplies the players' spawn points from the children of a scene object. The view lists its
 * active children once, the base class copies and shuffles them in its constructor, and requests
 * then read that order without moving a cursor, so equal requests get equal points.
 */
namespace Game.Common.SpawnPoints;

public interface ISpawnPointProvider
{
    ISpawnPointInfo GetRandomFreePoint(float minDistance);

    IEnumerable<ISpawnPointInfo> GetRandomFreePoints(int count, float minDistance);
}

/// <summary>
/// Adds no members: it lets a consumer ask for the players' provider rather than the one for item
/// boxes.
/// </summary>
public interface ISpawnPointProviderPlayer : ISpawnPointProvider;

public interface ISpawnPointProviderItemBox : ISpawnPointProvider;

public sealed class SpawnPointProviderPlayerView : Component
{
    public required SceneObject SpawnPointsParent { get; init; }

    /// <summary>The children that were active when first asked for.</summary>
    public IReadOnlyList<SceneObject> SpawnPoints => field ??= [.. SpawnPointsParent.Children.Where(child => child.IsActive)];
}

public sealed class SpawnPointProviderPlayerController(SpawnPointProviderPlayerView view)
    : AShuffledSpawnPointProvider(view.SpawnPoints), ISpawnPointProviderPlayer;

/// <summary>Answers every request from the start of one shuffled order.</summary>
public abstract class AShuffledSpawnPointProvider : ISpawnPointProvider
{
    private readonly SpawnPointCollection _points;

    protected AShuffledSpawnPointProvider(IEnumerable<SceneObject> points)
    {
        _points = new SpawnPointCollection(points);
        _points.Shuffle();
    }

    /// <summary>
    /// Single cannot fail on the count: one point comes back, or the call has already thrown
    /// because there are none.
    /// </summary>
    public ISpawnPointInfo GetRandomFreePoint(float minDistance) => GetRandomFreePoints(1, minDistance).Single();

    /// <summary>
    /// With five points, a count of 5 returns them all, and 6 throws at the call itself, before
    /// anything is enumerated.
    /// </summary>
    public IEnumerable<ISpawnPointInfo> GetRandomFreePoints(int count, float minDistance) =>
        count <= _points.Count
            ? _points.GetEnumerable().Take(count)
            : throw new InvalidOperationException($"Impossible to take {count} spawn points.");
}
