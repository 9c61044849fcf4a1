/*
 * Feeds the match clock and the team scores to the HUD. The presenter shows time while it listens
 * to the timer and reads the scores anew on each death. It talks to one view interface, behind
 * which the decorator passes each call to the plain panel or to the one with a score limit.
 */
using Core.Players;
using Core.PlayersDamage;
using Engine.Mediators;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Deathmatch;

/// <summary>Keeps the HUD's clock and scores.</summary>
public sealed class DeathmatchGameInfoPanelPresenter(
    IDeathmatchGameInfoPanelView view, ITimer timer, ITeamStatistics scores, ILocalPlayerTeamProvider teams, DeathmatchSettings settings)
    : APanelPresenter<IDeathmatchGameInfoPanelView>(view), IHudPanelPresenter, IInitializable, IPlayerDeadListener
{
    public EPanelType Type => EPanelType.MainPanel;

    /// <summary>
    /// Without a score limit the maximum is passed as 0.
    /// </summary>
    public void Initialize() => View.SetTeamScore(0, 0, settings.ScoreLimit ?? 0);

    public override void Listen()
    {
        // Shows the present time at once, or the clock would wait for the timer's next change.
        ShowTime(timer.IntegerTime);
        timer.OnTimeChange += ShowTime;
    }

    public override void Unlisten()
    {
        base.Unlisten();
        timer.OnTimeChange -= ShowTime;
    }

    public void OnPlayerDead(PlayerDeadSignal signal) =>
        View.SetTeamScore(scores.GetTeamScore(teams.GetTeam()), scores.GetTeamScore(teams.GetEnemyTeam()), settings.ScoreLimit ?? 0);

    /// <summary>
    /// 125 seconds become 2 and 5. Hours are dropped, so 3725 seconds become 2 and 5 as well.
    /// </summary>
    private void ShowTime(int seconds) => View.SetTime(seconds / 60 % 60, seconds % 60);
}

public interface IDeathmatchGameInfoPanelView : IPanelViewTemplate
{
    void SetTeamScore(int ally, int enemy, int max);

    void SetTime(int minutes, int seconds);
}

/// <summary>Stands for whichever of the two panels suits the match.</summary>
public sealed class DeathmatchGameInfoPanelDecorator(
    DeathmatchGameInfoPanelView plain, DeathmatchGameInfoWithLimitsPanelView withLimits, DeathmatchSettings settings)
    : IDeathmatchGameInfoPanelView
{
    /// <summary>
    /// Evaluated on each call, so the limit must not switch between null and a number while a panel
    /// is attached; Detach would reach the other one.
    /// </summary>
    private IDeathmatchGameInfoPanelView Current => settings.ScoreLimit is null ? plain : withLimits;

    public void SetTeamScore(int ally, int enemy, int max) => Current.SetTeamScore(ally, enemy, max);

    public void SetTime(int minutes, int seconds) => Current.SetTime(minutes, seconds);

    public void Attach(SceneObject parent) => Current.Attach(parent);

    public void Detach() => Current.Detach();

    public void Unlisten() => Current.Unlisten();
}
