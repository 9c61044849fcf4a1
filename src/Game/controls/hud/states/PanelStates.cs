/*
 * Binds the concrete HUD states to their ids and to the behaviour they inherit. Initialize opens
 * the main window, Camp and Gameplay run the whole HUD with the player's input, and SniperAiming
 * shows a fixed set of panels.
 */
using Game.BattleRoyale.Windows;
using Game.Camp.SceneTriggers;
using Game.Common.Input;
using Orvo.VazUdivuz;
using static Game.Common.Windows.EPanelType;

namespace Game.Common.Windows;

public sealed class InitializePanelState(IWindowsController windows)
    : WindowPanelsState<MainWindowPresenter>(EPanelsFsmState.Initialize, windows);

/// <summary>The Camp's HUD, which comes back each time a window closes; a stand's window leaves the player outside the stand.</summary>
public sealed class CampPanelState(IPlayerInput input, IHudPanelsMediator mediator, IStandLeaver stands)
    : PlayingPanelsState(EPanelsFsmState.Camp, input, mediator)
{
    public override void OnEnter()
    {
        // Comes before the base call, so the player has left the stand by the time panels and
        // input are turned on.
        stands.StepOut();
        base.OnEnter();
    }
}

public sealed class GameplayPanelState(IPlayerInput input, IHudPanelsMediator mediator)
    : PlayingPanelsState(EPanelsFsmState.Gameplay, input, mediator);

public sealed class SniperAimingPanelState(MainWindowView view, IPlayerInput input, List<IHudPanelPresenter> hudPanels)
    : SlotsPanelsState(EPanelsFsmState.SniperAiming, input, new HudPanelSet(view, hudPanels, _requiredPanels))
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance fields cannot be read
    /// yet.
    /// </summary>
    private static readonly EPanelType[] _requiredPanels =
        [TouchInputPanel, WeaponPanel, SniperPanel, IndicatorPanel, DamageIndicatorPanel];
}
