using Orvo.Fsm;
using static Game.Common.Windows.EPanelsFsmState;

namespace Game.Common.Windows;

public interface IPanelsFsm : Orvo.Fsm.IFsm<EPanelsFsmState>
{
    /// <summary>Whether another window lies over the HUD, whose state has then been left until that window closes.</summary>
    bool IsCovered { get; }

    void EnterCurrentState();

    void ExitCurrentState();

    /// <summary>Leaves the scope's state for the one before it; in any other state it does nothing.</summary>
    void SwitchToPreviousState();
}

/// <summary>Decides what the HUD shows. Under a window a switch is only noted, so that no state is ever entered twice.</summary>
public sealed class PanelsFsm(LazyList<IPanelsFsmState> states) : AFsmController<EPanelsFsmState>, IPanelsFsm
{
    public bool IsCovered { get; private set; }

    private EPanelsFsmState? CurrentId => ((IPanelsFsmState?)GetCurrentState())?.Id;

    // A switch under a window is only noted: entered there, it put the HUD's panels and input on over that window.
    protected override bool IsSuspended => IsCovered;

    public override void Switch(EPanelsFsmState next)
    {
        // A second scope left the HUD stuck in the scope, and a scope after the end opened the result window again on leaving it.
        if (next == SniperAiming && (CurrentId == SniperAiming || IsResult(CurrentId)))
        {
            return;
        }

        var wasCovered = IsCovered;
        base.Switch(next);
        // These open windows of their own, so they are entered under a window too: a match ended under the settings showed no result.
        if (wasCovered && (next == Initialize || IsResult(next)))
        {
            GetCurrentState()!.OnEnter();
        }
    }

    public override void SwitchToPreviousState()
    {
        // Outside the scope this swapped the HUD back into whatever state came before the current one.
        if (CurrentId == SniperAiming)
        {
            base.SwitchToPreviousState();
        }
    }

    public void EnterCurrentState()
    {
        var wasCovered = IsCovered;
        IsCovered = false;

        // Entering Initialize is what opens the main window, and so what called this. Only a state left under a window is
        // entered again: one never left was entered twice, attaching every panel and turning the input on twice.
        if (wasCovered && CurrentId != Initialize)
        {
            GetCurrentState()?.OnEnter();
        }
    }

    public void ExitCurrentState()
    {
        if (!IsCovered)
        {
            IsCovered = true;
            GetCurrentState()?.OnExit();
        }
    }

    protected override IFsmState<EPanelsFsmState> Find(EPanelsFsmState id) =>
        states.FirstOrDefault(state => state.Id == id)
        ?? throw new InvalidOperationException($"Implementation for state {id} is not found!");

    private static bool IsResult(EPanelsFsmState? id) =>
        id is EPanelsFsmState.GameOver or GunfightGameLose or GunfightGameWin or Lose or Win;
}
