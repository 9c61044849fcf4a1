using Core.Characters.Bots;
using Core.Game.Common.ItemLoots;
using Core.Players;
using Game.Common.SpawnPoints;

namespace Game.FiringRange;

/// <summary>Stocks the range. Every call adds to what is already there.</summary>
public interface IFiringRangePlayersSpawner
{
    void SpawnBotsAtPoints();

    void SpawnLootAtPoints();

    void SpawnPlayerAtPoint();
}

public sealed class FiringRangePlayersSpawner(
    IFiringRangeSpawnPointsPlayersProvider points,
    ILocalPlayerFactory localPlayerFactory,
    IBotFactory bots,
    ISpawnPointsLootProvider lootPoints,
    IItemLootSpawner loot) : IFiringRangePlayersSpawner
{
    public void SpawnBotsAtPoints()
    {
        for (var i = 0; i < points.BotPointCount; i++)
        {
            bots.CreateWithMatching(EGameMode.BattleRoyale, localPlayerAlly: false);
        }
    }

    public void SpawnLootAtPoints() => loot.SpawnAtPoints(lootPoints);

    public void SpawnPlayerAtPoint() => localPlayerFactory.Create();
}
