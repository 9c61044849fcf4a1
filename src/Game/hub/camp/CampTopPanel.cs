namespace Game.Camp.Windows;

public sealed class CampTopPanelView : APanelViewTemplate
{
    public required Button Camera { get; init; }

    public override void Unlisten() => Camera.Unlisten();
}

/// <summary>The strip of buttons that the Camp shows while the player walks about.</summary>
public sealed class CampTopPanelPresenter(CampTopPanelView view, ICameraSwitchController cameras)
    : APanelPresenter<CampTopPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.CampPanel;

    public override void Listen() => View.Camera.ListenClick(cameras.SwitchPerson);
}
