using Core.Characters.Bots;
using Core.Game.Common.ItemLoots;
using Core.Players;
using Game.Common.SpawnPoints;

namespace Game.FiringRange;

/// <summary>Stocks the range. Every call adds to what is already there.</summary>
public interface IFiringRangePlayersSpawner
{
    void SpawnBotsAtPoints();

    /// <summary>Makes, behind the loading screen, the bots of the next few calls for fresh targets, held disabled until then.</summary>
    void MakeBotsAhead();

    /// <summary>Whether the bot is one made ahead that no call has brought in yet.</summary>
    bool IsHeld(PlayerId bot);

    void SpawnLootAtPoints();

    void SpawnPlayerAtPoint();
}

public sealed class FiringRangePlayersSpawner(
    IFiringRangeSpawnPointsPlayersProvider points,
    ILocalPlayerFactory localPlayerFactory,
    IBotFactory bots,
    IPlayersManager players,
    ISpawnPointsLootProvider lootPoints,
    IItemLootSpawner loot) : IFiringRangePlayersSpawner
{
    /// <summary>
    /// Calls for fresh targets whose bots are made while the range loads. A bot made in play was some 0.2 MB of garbage in the frame
    /// that made it (its copy of the tree, its body and its views), five at a call.
    /// </summary>
    public const int CallsAhead = 4;

    private readonly Queue<PlayerId> _ahead = new();

    public void SpawnBotsAtPoints()
    {
        for (var i = 0; i < points.BotPointCount; i++)
        {
            // One made ahead comes into play on the next frame, as a new one does.
            if (_ahead.TryDequeue(out var held))
            {
                players.EnableOnNextFrame(held);
            }
            else
            {
                bots.CreateWithMatching(EGameMode.BattleRoyale, localPlayerAlly: false);
            }
        }
    }

    public void MakeBotsAhead()
    {
        for (var i = 0; i < CallsAhead * points.BotPointCount; i++)
        {
            var id = bots.CreateWithMatching(EGameMode.BattleRoyale, localPlayerAlly: false);
            players.Disable(id);
            _ahead.Enqueue(id);
        }
    }

    public bool IsHeld(PlayerId bot) => _ahead.Contains(bot);

    public void SpawnLootAtPoints() => loot.SpawnAtPoints(lootPoints);

    public void SpawnPlayerAtPoint() => localPlayerFactory.Create();
}
