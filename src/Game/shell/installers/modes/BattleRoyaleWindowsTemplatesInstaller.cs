/*
 * Registers the results view as a window and the other two as panels; their presenters are bound
 * in BattleRoyaleInstaller, so a new view needs a line in both.
 */
using Game.BattleRoyale.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

/// <summary>The windows and panels that only Battle Royale has.</summary>
public sealed class BattleRoyaleWindowsTemplatesInstaller : Installer
{
    public required Template<BattleResultsWindowView> ResultsWindow { get; init; }
    public required Template<GameInfoPanelView> GameInfoPanel { get; init; }
    public required Template<TopButtonsPanelView> TopButtonsPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(ResultsWindow);
        Services.BindPanel(GameInfoPanel);
        Services.BindPanel(TopButtonsPanel);
    }
}
