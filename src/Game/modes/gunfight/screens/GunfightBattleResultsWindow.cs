/*
 * Shows how a Gunfight ended, the player's totals and the reward. Open settles the result and
 * fills in the window, and Listen then starts the reward count-up and connects the buttons, so
 * Open has to run first. The view only displays what it is given; rewards, totals and leaving or
 * replaying belong to the shared TeamMatchResults.
 */
using Core.Analytics.Extensions;
using Core.Assets;
using Engine.PluginWrappers.Localization;
using Game.Common.Gameplay;
using Orvo.Analytics;
using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

public sealed class GunfightBattleResultsWindowView : AWindowViewTemplate
{
    public required Image BattleResultImage { get; init; }

    /// <summary>Says what decided the match.</summary>
    public required Label ReasonText { get; init; }

    public required Label ScoreText { get; init; }
    public required Label Battles { get; init; }
    public required Label Kills { get; init; }
    public required Label Wins { get; init; }
    public required Button LobbyButton { get; init; }
    public required Button ReplayButton { get; init; }

    public void FillStatistics(ModeTotals totals)
    {
        Battles.SetNumber(totals.Battles);
        Kills.SetNumber(totals.Kills);
        Wins.SetNumber(totals.Wins);
    }

    public void AccrueReward(int reward) => StartRoutine(RewardCountUp.Play(ScoreText, reward));

    public override void Unlisten()
    {
        LobbyButton.Unlisten();
        ReplayButton.Unlisten();
    }
}

public sealed class GunfightBattleResultsWindowPresenter(
    GunfightBattleResultsWindowView view,
    TeamMatchResults results,
    IAnalytics analytics,
    ITranslator translator,
    IIconsDatabase icons) : AWindowPresenter<GunfightBattleResultsWindowView>(view), IOpen<ERoundResult>
{
    /// <summary>
    /// Carries the reward from Open to Listen, so that the count-up can start without settling the
    /// match again.
    /// </summary>
    private int _reward;

    /// <summary>
    /// A win in Russian gives "GameOverHeader.Win.Ru"; a loss in any other language gives
    /// "GameOverHeader.Lose.En". The icons need ids in exactly this form.
    /// </summary>
    public static string GetHeaderIconId(bool isWin, ELanguage language) =>
        $"GameOverHeader.{(isWin ? "Win" : "Lose")}.{(language == ELanguage.Russian ? "Ru" : "En")}";

    public void Open(ERoundResult args)
    {
        // An icon that isn't found leaves the image with a null sprite instead of throwing.
        View.BattleResultImage.Sprite = icons.Get(GetHeaderIconId(analytics.IsWin(args), translator.CurrentLanguage))?.Sprite;
        // The term is built from the enum member's name, so renaming a member of ERoundResult
        // needs its translation key renamed too.
        View.ReasonText.Term = $"Gunfight.Results.{args}";
        // Settled before the totals are read below; the other way round, the totals shown could
        // leave out this match.
        _reward = results.Settle(args);
        View.FillStatistics(results.Totals(EGameMode.Gunfight));
    }

    public override void Listen()
    {
        View.AccrueReward(_reward);
        View.LobbyButton.ListenClick(results.GoToLobby);
        View.ReplayButton.ListenClick(results.Replay);
    }
}
