/*
 * Pays a base sum for the result and adds the local player's own assists and kills from the match
 * statistics.
 */
using Core.Players;
using Game.Common.GameplayStatistics;

namespace Game.Common.Gameplay;

/// <summary>What a team match pays, in soft currency.</summary>
public sealed record RewardSettings(int Assist = 30, int Kill = 50, int Win = 200, int Lose = 25);

public sealed class RewardCalculator(RewardSettings settings, IGameplayStatisticsDatabase statistics, ILocalPlayerProvider localPlayer)
    : IRewardCalculator
{
    public int CalculateReward(bool isWin)
    {
        var entry = statistics.Get(localPlayer.Id);
        // With the default settings, a win with 2 assists and 3 kills pays 200 + 60 + 150 = 410.
        return (isWin ? settings.Win : settings.Lose) + entry.Assists * settings.Assist + entry.Kills * settings.Kill;
    }
}
