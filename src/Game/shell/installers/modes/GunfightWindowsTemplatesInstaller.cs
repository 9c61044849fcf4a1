namespace Game.Common.Installers;

public sealed class GunfightWindowsTemplatesInstaller : Installer
{
    public required Template<GunfightBattleResultsWindowView> BattleResultsWindow { get; init; }
    public required Template<GunfightGameInfoPanelView> GameInfoPanelView { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(BattleResultsWindow);
        Services.BindPanel(GameInfoPanelView);
    }
}
