/*
 * Gives out the map's points of interest in turn, from those active when the map loaded. A map
 * without the view throws on loading, and GetNext throws if asked before a map has loaded.
 */
namespace Game.Common.SpawnPoints;

/// <summary>The places that wandering bots head for.</summary>
public interface IPointsOfInterestProvider
{
    ISpawnPointInfo GetNext();
}

public sealed class PointsOfInterestProvider : AMapPointsProvider<PointsOfInterestView>, IPointsOfInterestProvider
{
    private SpawnPointCollection? _points;

    public ISpawnPointInfo GetNext() => (_points ?? throw MissingView()).GetNextAround();

    protected override void OnMapLoaded(PointsOfInterestView? view) =>
        _points = new SpawnPointCollection((view ?? throw MissingView()).SpawnPoints);
}
