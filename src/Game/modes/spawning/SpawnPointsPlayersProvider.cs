/*
 * Hands out the map's player points in turn, taking those that were active at loading.
 */
namespace Game.Common.SpawnPoints;

public interface ISpawnPointsPlayersProvider
{
    ISpawnPointInfo GetNext();
}

public sealed class SpawnPointsPlayersProvider : AMapPointsProvider<SpawnPointsPlayersView>, ISpawnPointsPlayersProvider
{
    private SpawnPointCollection? _points;

    /// <summary>
    /// Before the map loads, or on a map without the view, the main camera's place serves as the
    /// point.
    /// </summary>
    public ISpawnPointInfo GetNext() => _points?.GetNextAround() ?? new SpawnPointInfo(Camera.Main!.Owner);

    protected override void OnMapLoaded(SpawnPointsPlayersView? view)
    {
        if (view is null)
        {
            Log.Warning("SpawnPointsPlayersView not found on scene!");
        }
        else
        {
            _points = new SpawnPointCollection(view.SpawnPoints);
        }
    }
}
