/*
 * Runs a Deathmatch as a state machine: Initialize, GameStart, Deathmatch, then GameOver. A state
 * does its work on Enter, and its Update returns the state to be in next, or its own Id to stay.
 * The first two states poll the shared opening until it is ready and then faded in, the third runs
 * the clock, and the last turns the team scores into a win or a loss.
 */
using Core.Analytics.Fps;
using Core.Players;
using Engine.Mediators;
using Game.Common;
using Game.Common.Gameplay;
using Game.Common.Windows;
using Game.GameOver.Teams;

namespace Game.Deathmatch.Gameplay.Fsm;

/// <summary>
/// Not declared in order of play: GameStart comes second in a match. The order is set by what each
/// Update returns.
/// </summary>
public enum EGameplayState
{
    Initialize,
    Deathmatch,
    GameOver,
    GameStart,
}

public sealed class GameplayFsm(List<IMatchState<EGameplayState>> states) : AMatchFsm<EGameplayState>(states, EGameplayState.Initialize);

/// <summary>Waits in the dark for the map and the start weapons.</summary>
public sealed class InitializeState(TeamMatchOpening opening, DeathmatchSettings settings, IGunfightModeUnlockABTestProvider unlock)
    : AMatchState<EGameplayState>(EGameplayState.Initialize), IGameModeLoadedListener
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        opening.Darken();
        unlock.IncrementCounter();
    }

    /// <summary>
    /// Weapons are chosen only once the scene has loaded, and Update keeps the machine in
    /// Initialize until the opening reports that it is ready.
    /// </summary>
    public void OnSceneLoaded(EGameMode gameMode)
    {
        opening.OnSceneLoaded(EGameMode.Deathmatch);
        opening.ChooseWeapons(settings.WeaponPickMode);
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        opening.IsReady ? EGameplayState.GameStart : Id;
}

public sealed class GameStartState(TeamMatchOpening opening, DeathmatchSettings settings) : AMatchState<EGameplayState>(EGameplayState.GameStart)
{
    public override void Enter(MatchContext<EGameplayState> context) =>
        opening.Begin(EGameMode.Deathmatch, settings.PlayersTeamSettings, settings.WeaponPickMode);

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        opening.IsFadedIn ? EGameplayState.Deathmatch : Id;
}

/// <summary>
/// The frame-rate session, the clock and its ticking are started in Enter and stopped in Exit, so
/// anything new that is started here needs its counterpart there.
/// </summary>
public sealed class DeathmatchState(
    IFpsQualitySessionListener fpsQuality,
    IDeathmatchTimeController time,
    IDeathmatchTimeSoundController timeSound,
    ITeamReachedWinScoreChecker scoreLimit,
    IPanelsFsm panels) : AMatchState<EGameplayState>(EGameplayState.Deathmatch)
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        fpsQuality.BeginSession();
        time.Start();
        timeSound.Start();
        panels.Switch(EPanelsFsmState.Deathmatch);
    }

    /// <summary>
    /// Either condition ends the match: a side at the limit ends it with time still on the clock,
    /// and without a ScoreLimit only the clock can. The clock must already be running at the first
    /// Update, which is why Enter starts it.
    /// </summary>
    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        scoreLimit.SomeTeamReachedWinScore() || !time.IsProcess ? EGameplayState.GameOver : Id;

    public override void Exit(MatchContext<EGameplayState> context)
    {
        fpsQuality.EndSession();
        time.Stop();
        timeSound.Stop();
    }
}

public sealed class GameOverState(
    IGameplayBus bus, IPanelsFsm panels, DeathmatchSettings settings, ITeamStatistics scores, ILocalPlayerTeamProvider localTeam)
    : AMatchOverState<EGameplayState>(EGameplayState.GameOver, bus, panels, settings.DelayBeforeShowBattleResult)
{
    /// <summary>
    /// The type is Timer whichever condition ended the match. If nobody scored, the winning team is
    /// None, so a player on Alpha or Bravo gets a loss.
    /// </summary>
    protected override GameOverInfo Decide() => new(EGameOverType.Timer, scores.GetWinningTeam() == localTeam.GetTeam());

    protected override EPanelsFsmState ResultPanels(bool isWin) => isWin ? EPanelsFsmState.Win : EPanelsFsmState.Lose;
}
