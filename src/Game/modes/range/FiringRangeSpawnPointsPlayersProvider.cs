/*
 * Supplies the places where characters stand on the range: bots take theirs in turn from a
 * collection, and the player has a single one. OnMapLoaded fills both, so it must run before a
 * point is asked for; until then the bot count is 0.
 */
using Game.Common.SpawnPoints;

namespace Game.FiringRange;

public interface IFiringRangeSpawnPointsPlayersProvider
{
    int BotPointCount { get; }
    int PlayerPointCount { get; }

    ISpawnPointInfo GetBotPointNext();

    ISpawnPointInfo GetPlayerPointNext();
}

public sealed class FiringRangeSpawnPointsPlayersProvider
    : AMapPointsProvider<FiringRangeSpawnPointsPlayersView>, IFiringRangeSpawnPointsPlayersProvider
{
    private readonly PointsCollection<ISpawnPointInfo> _botPoints = new([]);
    private SpawnPointInfo? _playerPoint;

    public int BotPointCount => _botPoints.Count;
    public int PlayerPointCount => 1;

    public ISpawnPointInfo GetBotPointNext() => _botPoints.GetNextAround();

    public ISpawnPointInfo GetPlayerPointNext() => _playerPoint ?? throw MissingView();

    protected override void OnMapLoaded(FiringRangeSpawnPointsPlayersView? view)
    {
        // The throw also covers a null view, so the next line can use view unchecked.
        _playerPoint = new SpawnPointInfo(view?.SpawnPointsPlayer ?? throw MissingView());
        _botPoints.Set([.. view.SpawnPoints.Select(point => new SpawnPointInfo(point))]);
    }
}
