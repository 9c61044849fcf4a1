namespace Game.Camp.Windows;

public sealed class CampTopPanelView : APanelViewTemplate
{
    public required Button Camera { get; init; }
    public required Button Inventory { get; init; }

    public override void Unlisten()
    {
        Camera.Unlisten();
        Inventory.Unlisten();
    }
}

/// <summary>The strip of buttons that the Camp shows while the player walks about.</summary>
public sealed class CampTopPanelPresenter(CampTopPanelView view, ICameraSwitchController cameras, UiControls ui)
    : APanelPresenter<CampTopPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.CampPanel;

    public override void Listen()
    {
        View.Camera.ListenClick(cameras.SwitchPerson);
        View.Inventory.ListenClick(ui.OpenInventory.Fire);
    }
}
