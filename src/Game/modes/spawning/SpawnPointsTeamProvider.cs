/*
 * Serves spawn points per team from the loaded map. Loading only stores the view; a team's points
 * are gathered at its first request and kept, so points switched on or off later make no
 * difference.
 */
using Core.Players;

namespace Game.Common.SpawnPoints;

public interface ISpawnPointsTeamProvider
{
    ISpawnPointInfo GetNextSpawnPoints(EPlayerTeam team);
}

/// <summary>Goes round each team's points, in an order drawn once for the match.</summary>
public sealed class SpawnPointsTeamProvider : AMapPointsProvider<SpawnPointsTeamView>, ISpawnPointsTeamProvider
{
    private readonly Dictionary<EPlayerTeam, SpawnPointCollection> _points = [];
    private SpawnPointsTeamView? _view;

    public ISpawnPointInfo GetNextSpawnPoints(EPlayerTeam team)
    {
        if (!_points.TryGetValue(team, out var points))
        {
            points = new SpawnPointCollection((_view ?? throw MissingView()).GetSpawnPoints(team));
            // Done once, before the collection is stored: a shuffle at each request would restart
            // the round and could repeat a point.
            points.Shuffle();
            _points.Add(team, points);
        }

        return points.GetNextAround();
    }

    protected override void OnMapLoaded(SpawnPointsTeamView? view) => _view = view;
}
