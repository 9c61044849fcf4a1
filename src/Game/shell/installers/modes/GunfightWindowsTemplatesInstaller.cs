/*
 * Registers Gunfight's view templates with the container: the battle results as a window, the game
 * info and the top buttons as panels. Deathmatch registers the same top panel view type for
 * itself.
 */
using Game.Gunfight.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class GunfightWindowsTemplatesInstaller : Installer
{
    public required Template<GunfightBattleResultsWindowView> BattleResultsWindow { get; init; }
    public required Template<GunfightGameInfoPanelView> GameInfoPanelView { get; init; }

    public required Template<GunfightTopPanelView> TopButtonsPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(BattleResultsWindow);
        Services.BindPanel(GameInfoPanelView);
        Services.BindPanel(TopButtonsPanel);
    }
}
