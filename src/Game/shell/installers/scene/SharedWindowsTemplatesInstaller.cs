namespace Game.Common.Installers;

/// <summary>The windows and HUD panels that the Camp and every match have in common.</summary>
public sealed class SharedWindowsTemplatesInstaller : Installer
{
    public required InventoryUiInstaller InventoryUiInstaller { get; init; }
    public required Template<MainWindowView> MainWindowView { get; init; }
    public required Template<MessagePopUpWindowView> MessagePopUpWindow { get; init; }
    public required Template<TouchInputPanelView> TouchInputPanel { get; init; }
    public required Template<JumpButtonPanelView> JumpButtonPanel { get; init; }
    public required Template<LootPopUpPanelView> LootPopUpPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(MainWindowView);
        Services.BindWindow(MessagePopUpWindow);

        Services.BindPanel(TouchInputPanel);
        Services.BindPanel(JumpButtonPanel);
        Services.BindPanel(LootPopUpPanel);

        Include(InventoryUiInstaller);
    }
}
