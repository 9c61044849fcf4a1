using Core.Analytics;
using Core.Analytics.Extensions;
using Core.Analytics.Fps;
using Core.GameMode;
using Core.Trade;
using Core.TradeImplementation;
using Orvo.Analytics;
using Orvo.Statistics;

namespace Game.Common.Gameplay;

/// <summary>The player's record in one mode, over all its matches.</summary>
public readonly record struct ModeTotals(int Battles, int Kills, int Wins);

/// <summary>What the result windows of the team modes do: pay, report, and lead on.</summary>
public sealed class TeamMatchResults(
    IRewardCalculator rewards,
    IInventory wallet,
    ICurrencyTradeItemIdDatabase currencies,
    IAnalytics analytics,
    IBattleStatistics battleStatistics,
    IFpsQualityProvider fpsQuality,
    IStatistics statistics,
    IGameController game)
{
    private int? _paid;
    private bool _isLeaving;

    /// <summary>Pays the reward and closes the battle's statistics, once however often it is called. Returns the reward.</summary>
    /// <param name="place">The player's place in the own side's table, in a mode that has one.</param>
    public int Settle(ERoundResult result, int? place = null)
    {
        if (_paid is { } paid)
        {
            return paid;
        }

        var reward = rewards.CalculateReward(analytics.IsWin(result));
        _paid = reward;
        wallet.Add(currencies.Get(ECurrencyType.Soft), reward);
        analytics.CreateBattleFinish(battleStatistics, fpsQuality, ERoundFinishReason.Normal, reward, result);
        if (place is { } playerPlace)
        {
            analytics.SetParameter("player_place", playerPlace);
        }

        analytics.Flush();
        return reward;
    }

    /// <summary>Includes the match just ended, once it is settled.</summary>
    public ModeTotals Totals(EGameMode mode) => new(
        statistics.GetEntry($"player.{mode}.Rounds").Count,
        (int)Math.Round(statistics.GetEntry($"player.{mode}.Kills").Total),
        statistics.GetEntry($"player.{mode}.Wins").Count);

    public void GoToLobby()
    {
        ReportButton("lobby");
        game.SwitchToCamp();
    }

    public void Replay()
    {
        ReportButton("retry");
        analytics.StoreValue("battle.From", "retry");
        game.RestartGameMode();
    }

    // The event uses up the stored result, so only the first press can be reported.
    private void ReportButton(string button)
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        analytics.CreateUiButtonEvent("battle_finish", button)
            .RetrieveParameter("battle.Mode", "current_mode")
            .RetrieveParameter("battle.Result", "player_result", andRemove: true)
            .Flush();
    }
}
