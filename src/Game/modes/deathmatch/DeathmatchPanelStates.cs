/*
 * Defines the HUD states for playing a deathmatch and for its two outcomes. Entering an outcome
 * state opens the results window.
 */
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Deathmatch;

public sealed class DeathmatchPanelState(IPlayerInput input, IHudPanelsMediator mediator)
    : PlayingPanelsState(EPanelsFsmState.Deathmatch, input, mediator);

public abstract class ADeathmatchResultPanelState(EPanelsFsmState id, IWindowsController windows) : BasePanelsState(id)
{
    /// <summary>
    /// The id given by the subclass decides the argument: true for Win, false for Lose.
    /// </summary>
    public override void OnEnter() => windows.Window<DeathmatchResultsWindowPresenter, bool>().Open(Id == EPanelsFsmState.Win);
}

public sealed class DeathmatchLosePanelState(IWindowsController windows) : ADeathmatchResultPanelState(EPanelsFsmState.Lose, windows);

public sealed class DeathmatchWinPanelState(IWindowsController windows) : ADeathmatchResultPanelState(EPanelsFsmState.Win, windows);
