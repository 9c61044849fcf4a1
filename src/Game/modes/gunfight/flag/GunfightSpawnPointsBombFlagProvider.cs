/*
 * Deals out the map's bomb points to the bombs and picks a point for the flag. Loading the map
 * builds and shuffles the collection, so it has to come before GetNext, which throws otherwise.
 * Each point given to a bomb is remembered, and the flag's random choice draws on those.
 */
using Game.Common.SpawnPoints;

namespace Game.Gunfight;

public interface ISpawnPointsBombProvider
{
    ISpawnPointInfo GetNext();
}

public interface ISpawnPointsFlagProvider
{
    /// <summary>The place of one of the bombs, or any bomb point when none was laid.</summary>
    ISpawnPointInfo? GetRandom();

    ISpawnPointInfo? GetForCaptureMode();
}

/// <summary>The bombs and the flag share one set of points.</summary>
public sealed class GunfightSpawnPointsBombFlagProvider
    : AMapPointsProvider<SpawnPointsBombView>, ISpawnPointsBombProvider, ISpawnPointsFlagProvider
{
    private readonly List<ISpawnPointInfo> _handedOut = [];
    private SpawnPointCollection? _points;
    private ISpawnPointInfo? _pointForCaptureMode;

    public ISpawnPointInfo GetNext()
    {
        var point = (_points ?? throw MissingView()).GetNextAround();
        _handedOut.Add(point);
        return point;
    }

    /// <summary>
    /// With two bombs laid, the pick is between their two points; with none laid, it is from the
    /// whole map; with no map loaded or no points on it, the result is null.
    /// </summary>
    public ISpawnPointInfo? GetRandom() =>
        _handedOut.Count > 0 ? Rng.Play.Pick(_handedOut)
        : _points is { Count: > 0 } ? _points.GetRandom()
        : null;

    public ISpawnPointInfo? GetForCaptureMode() => _pointForCaptureMode;

    protected override void OnMapLoaded(SpawnPointsBombView? view)
    {
        var points = (view ?? throw MissingView()).SpawnPoints;
        _points = new SpawnPointCollection(points);
        _points.Shuffle();
        // The first point marked for capture mode is taken. If a map has no such mark this assigns
        // nothing, so callers must be ready for null.
        if (points.FirstOrDefault(point => point.Find<FlagPointView>() is { FlagForGunfightCaptureMode: true }) is { } marked)
        {
            _pointForCaptureMode = new SpawnPointInfo(marked);
        }
    }
}
