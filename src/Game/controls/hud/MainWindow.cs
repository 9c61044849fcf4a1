/*
 * Gives HUD panels a scene object to hang under and ties the panels' state machine to the window:
 * Listen enters its current state, Unlisten exits it. The view only attaches and detaches the
 * panels it is handed.
 */
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public interface IPanelContainer
{
    void Attach(IPanelPresenter panel);

    void Detach(IPanelPresenter panel);
}

public sealed class MainWindowView : AWindowViewTemplate, IPanelContainer
{
    public required SceneObject PanelsParent { get; init; }

    public void Attach(IPanelPresenter panel) => panel.Attach(PanelsParent);

    public void Detach(IPanelPresenter panel) => panel.Detach();

    public override void Unlisten() { }
}

/// <summary>The window that holds the HUD. While another covers it, the HUD's state is suspended.</summary>
public sealed class MainWindowPresenter(MainWindowView view, IPanelsFsm panelsFsm) : AWindowPresenter(view)
{
    public override void Listen() => panelsFsm.EnterCurrentState();

    public override void Unlisten()
    {
        // The state is exited first, while the base presenter has not yet stopped listening.
        panelsFsm.ExitCurrentState();
        base.Unlisten();
    }
}
