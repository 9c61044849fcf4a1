/*
 * Pairs the match-wide view templates with the presenters that drive them. Presenters and
 * transitions are bound first, then the templates are registered by kind: one window and two
 * panels.
 */
using Game.BattleRoyale.Windows;
using Game.BattleRoyale.Windows.Settings;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

/// <summary>What every match has and the Camp has not: the settings window with its button, and the full-screen fade.</summary>
public sealed class MatchWindowsInstaller : Installer
{
    public required Template<SettingsGeneralWindowView> SettingsGeneralWindow { get; init; }
    public required Template<SettingsButtonPanelView> SettingsButtonPanel { get; init; }
    public required Template<FullscreenFadePanelView> FullscreenFade { get; init; }

    protected override void InstallBindings()
    {
        Bind<SettingsGeneralWindowPresenter>().AndSelf();
        BindSelf<SettingsGeneralWindowTransitions>();
        BindSelf<SettingsButtonPanelTransitions>();
        Bind<SettingsButtonsPanelPresenter>().AndSelf();
        // Bound by its interface and without AndSelf, so callers must ask for IFullscreenFade and
        // not for the presenter class.
        Bind<IFullscreenFade, FullscreenFadePanelPresenter>();

        Services.BindWindow(SettingsGeneralWindow);
        Services.BindPanel(SettingsButtonPanel);
        Services.BindPanel(FullscreenFade);
    }
}
