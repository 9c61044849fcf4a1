/*
 * Connects two HUD buttons to their actions: one switches the camera's person directly through its
 * controller, the other fires the control for opening the inventory. The presenter attaches both
 * handlers in Listen, and the view detaches both in Unlisten.
 */
using Game.Common.Cameras;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class TopButtonsPanelView : APanelViewTemplate
{
    public required Button SwitchCamera { get; init; }
    public required Button Inventory { get; init; }

    public override void Unlisten()
    {
        SwitchCamera.Unlisten();
        Inventory.Unlisten();
    }
}

/// <summary>The way back from what the top buttons open.</summary>
public sealed class TopButtonsPanelTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}

public sealed class TopButtonsPanelPresenter(TopButtonsPanelView view, ICameraSwitchController cameras, UiControls ui)
    : APanelPresenter<TopButtonsPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.GameButtonsPanel;

    public override void Listen()
    {
        View.SwitchCamera.ListenClick(cameras.SwitchPerson);
        // Fires the control instead of opening a window, so whatever listens to OpenInventory
        // decides what happens.
        View.Inventory.ListenClick(ui.OpenInventory.Fire);
    }
}
