/*
 * Keeps kills, assists and deaths by participant id. The filler stores an empty entry when a
 * participant joins, and the listener of deaths later raises its numbers in place, so the entry
 * has to be there before the first death.
 */
using Core.Database;
using Core.Players;

namespace Game.Common.GameplayStatistics;

/// <summary>What one participant has done and suffered in this scene.</summary>
public sealed class GameplayStatisticsEntry
{
    public int Kills { get; set; }
    public int Assists { get; set; }
    public int Deaths { get; set; }
}

public interface IGameplayStatisticsDatabase : IPlayerIdDatabase<GameplayStatisticsEntry>;

public sealed class GameplayStatisticsDatabase(PlayersContext context)
    : APlayerIdDatabase<GameplayStatisticsEntry>(context), IGameplayStatisticsDatabase;

public sealed class GameplayStatisticsPlayerFiller(IGameplayStatisticsDatabase statistics) : IPlayerAddedListener
{
    public void OnPlayerAdded(PlayerAddedSignal signal) => statistics.Add(signal.Player.Id, new GameplayStatisticsEntry());
}
