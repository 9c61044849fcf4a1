/*
 * Ends a Gunfight match by giving the base state the outcome, the result screen for each side of
 * it and the delay from the settings.
 */
using Game.Common.Gameplay;
using Game.Common.Windows;
using Game.GameOver.Teams;

namespace Game.Gunfight.Gameplay.Fsm;

public sealed class GameOverState(IGameplayBus bus, IPanelsFsm panels, IGameOverConditions conditions, GunfightSettings settings)
    : AMatchOverState<EGameplayState>(EGameplayState.GameOver, bus, panels, settings.DelayBeforeShowBattleResult)
{
    /// <summary>
    /// The fight states come here only once GameIsOver holds, and this relies on the info being
    /// there by then.
    /// </summary>
    protected override GameOverInfo Decide() => conditions.GameOverInfo!;

    protected override EPanelsFsmState ResultPanels(bool isWin) =>
        isWin ? EPanelsFsmState.GunfightGameWin : EPanelsFsmState.GunfightGameLose;
}
