/*
 * Takes the places for item boxes and landing areas from views set up in the scene. Both kinds are
 * served in shuffled order, the landing areas through their base class.
 */
using Game.Common.SpawnPoints;

namespace Game.BattleRoyale;

public sealed class SpawnPointProviderItemBoxView : Component
{
    public required SceneObject[] SpawnPoints { get; init; }
}

public sealed class SpawnPointProviderLandingAreaView : Component
{
    public required SceneObject[] SpawnPoints { get; init; }
}

public interface ISpawnPointProviderLandingArea : ISpawnPointProvider;

/// <summary>Hands out the boxes' places in a shuffled round; asked for more than there are, it repeats them.</summary>
public sealed class SpawnPointProviderItemBoxController : ISpawnPointProviderItemBox
{
    private readonly SpawnPointCollection _points;

    public SpawnPointProviderItemBoxController(SpawnPointProviderItemBoxView view)
    {
        _points = new(view.SpawnPoints);
        _points.Shuffle();
    }

    public IEnumerable<ISpawnPointInfo> GetAllPoints() => _points.GetEnumerable();

    /// <summary>
    /// The distance is not considered, nor whether the point is in use: the next one in the round
    /// is given.
    /// </summary>
    public ISpawnPointInfo GetRandomFreePoint(float minDistance) => _points.GetNextAround();

    /// <summary>
    /// The list is built at once, so the round advances during the call and not when the result is
    /// read. Asking 3 points for 5 places gives repeats.
    /// </summary>
    public IEnumerable<ISpawnPointInfo> GetRandomFreePoints(int count, float minDistance) =>
        [.. Enumerable.Range(0, count).Select(_ => _points.GetNextAround())];
}

public sealed class SpawnPointProviderLandingAreaController(SpawnPointProviderLandingAreaView view)
    : AShuffledSpawnPointProvider(view.SpawnPoints), ISpawnPointProviderLandingArea;
