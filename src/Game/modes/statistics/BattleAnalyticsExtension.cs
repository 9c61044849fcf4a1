/*
 * Fills the analytics events for the start and the finish of a battle, and tells the battle
 * statistics of both moments. The start event stores the mode and skin under keys that the finish
 * event reads back, so CreateBattleStart must come first. Both methods return the event they
 * built, with figures taken from the statistics.
 */
using Core.Analytics.Fps;
using Orvo.Analytics;

namespace Core.Analytics.Extensions;

/// <summary>Builds the events at both ends of a battle; the caller flushes them.</summary>
public static class BattleAnalyticsExtension
{
    /// <summary>Needs "map.Name" and "battle.From" to have been stored.</summary>
    public static IAnalytics CreateBattleStart(
        this IAnalytics analytics, IBattleStatistics statistics, string mode, string skin, string selectedAbility)
    {
        statistics.OnBattleBegin(mode, selectedAbility);
        return analytics.Create("battle_start")
            .StoreAndRetrieveValue("battle.Mode", mode, "current_mode")
            .StoreAndRetrieveValue("player.Skin", skin, "skin_spawns")
            .RetrieveParameter("map.Name", "map")
            .RetrieveParameter("battle.From", "prev")
            .SetParameter("count_battle", statistics.GetPlayerRounds());
    }

    public static IAnalytics CreateBattleFinish(
        this IAnalytics analytics,
        IBattleStatistics statistics,
        IFpsQualityProvider fpsQuality,
        ERoundFinishReason finishReason,
        int softReward,
        ERoundResult roundResult)
    {
        var balance = statistics.GetPlayerBalance();
        // Decided before OnBattleComplete, so an unknown result throws before the statistics are
        // told of the finish.
        var won = analytics.IsWin(roundResult);
        statistics.OnBattleComplete(analytics.GetValue("battle.Mode"), won, out var weapons, out var abilities);
        // Read after completion, whereas the start event reads it before, hence the rounds - 1
        // below: if completing the battle took the count from 7 to 8, both events report 7.
        var rounds = statistics.GetPlayerRounds();
        var duration = statistics.GetRoundDuration();
        // An average frame rate of NaN has no whole number to send and goes out as 0; 59.6 goes
        // out as 60. The result is also stored, under battle.ResultType and battle.Result.
        return analytics.Create("battle_finish")
            .SetParameter("duration", duration)
            .SetParameter("finish_reason", finishReason)
            .SetParameter("soft_reward", softReward)
            .SetParameter("player_balance", balance)
            .SetParameter("average_fps", float.IsNaN(fpsQuality.AverageFps) ? 0 : (int)MathF.Round(fpsQuality.AverageFps))
            .SetParameter("fps_quality", fpsQuality.Quality)
            .SetParameter("count_battle", rounds - 1)
            .StoreAndRetrieveValue("battle.ResultType", roundResult.ToString(), "round_result")
            .StoreAndRetrieveValue("battle.Result", won ? "win" : "lose", "player_result")
            .RetrieveParameter("battle.Mode", "current_mode")
            .RetrieveParameter("player.Skin", "skin_spawns")
            .RetrieveParameter("map.Name", "map")
            .SetParameter("use_weapons", weapons)
            .SetParameter("use_abilities", abilities);
    }

    /// <summary>
    /// A result outside these two lists throws rather than passing as a loss, so a new ERoundResult
    /// member needs a place here.
    /// </summary>
    public static bool IsWin(this IAnalytics analytics, ERoundResult result) => result switch
    {
        ERoundResult.Win or ERoundResult.WinFlag or ERoundResult.WinKills => true,
        ERoundResult.Lose or ERoundResult.LoseFlag or ERoundResult.LoseDeath or ERoundResult.LoseLeave => false,
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
    };
}
