/*
 * Hands Deathmatch's view templates to the container: one results window and three panels, each
 * registered by its view type. The top panel uses the Gunfight view, so a change to that view
 * class reaches both modes.
 */
using Game.Deathmatch;
using Game.Gunfight.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class DeathmatchWindowsTemplatesInstaller : Installer
{
    public required Template<DeathmatchResultsWindowView> ResultsWindow { get; init; }
    public required Template<DeathmatchGameInfoPanelView> GameInfoPanel { get; init; }
    public required Template<DeathmatchGameInfoWithLimitsPanelView> InfoWithLimits { get; init; }

    public required Template<GunfightTopPanelView> TopButtonsPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(ResultsWindow);
        Services.BindPanel(GameInfoPanel);
        Services.BindPanel(InfoWithLimits);
        Services.BindPanel(TopButtonsPanel);
    }
}
