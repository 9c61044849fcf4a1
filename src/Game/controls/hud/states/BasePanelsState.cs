/*
 * Gives the HUD's states their enter and exit behaviour, under the id by which PanelsFsm finds
 * them. The base does nothing, so a derived state overrides only what it needs. A window state
 * opens its window on entry and has no exit step, since the window is not closed from here. The
 * playing and slot states undo on exit what they turned on at entry, so their two methods must be
 * changed together.
 */
using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public interface IPanelsFsmState : Orvo.Fsm.IFsmState<EPanelsFsmState>
{
    /// <summary>
    /// PanelsFsm takes the first state whose Id matches, so each id should belong to one state
    /// only.
    /// </summary>
    EPanelsFsmState Id { get; }
}

public abstract class BasePanelsState(EPanelsFsmState id) : IPanelsFsmState
{
    public EPanelsFsmState Id => id;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}

/// <summary>A state that opens a window.</summary>
public abstract class WindowPanelsState<TWindow>(EPanelsFsmState id, IWindowsController windows) : BasePanelsState(id)
    where TWindow : class, IWindowPresenter
{
    public override void OnEnter() => windows.Window<TWindow>().Open();
}

/// <summary>A state of ordinary play, with the whole HUD.</summary>
public abstract class PlayingPanelsState(EPanelsFsmState id, IPlayerInput input, IHudPanelsMediator mediator) : BasePanelsState(id)
{
    public override void OnEnter()
    {
        mediator.Listen();
        input.Activate();
    }

    public override void OnExit()
    {
        mediator.Unlisten();
        input.Deactivate();
    }
}

/// <summary>A state that shows only the panels of a few slots.</summary>
public abstract class SlotsPanelsState(EPanelsFsmState id, IInput input, HudPanelSet panels) : BasePanelsState(id)
{
    public override void OnEnter()
    {
        panels.Show();
        input.Activate();
    }

    public override void OnExit()
    {
        panels.Hide();
        input.Deactivate();
    }
}
