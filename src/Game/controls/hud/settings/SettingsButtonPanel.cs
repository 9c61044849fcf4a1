/*
 * Puts a settings button on the main HUD panel. Its click runs the opener for the general settings
 * window, which the transitions object obtains once, at construction, from the windows controller.
 * The view drops the click handler in Unlisten.
 */
using Game.BattleRoyale.Windows.Settings;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class SettingsButtonPanelView : APanelViewTemplate
{
    public required Button SettingsButton { get; init; }

    public override void Unlisten() => SettingsButton.Unlisten();
}

public sealed class SettingsButtonPanelTransitions(IWindowsController windows)
{
    public Opener<SettingsGeneralWindowPresenter> SettingsWindow { get; } = windows.Window<SettingsGeneralWindowPresenter>();
    public Action Back { get; } = windows.Back;
}

public sealed class SettingsButtonsPanelPresenter(SettingsButtonPanelView view, SettingsButtonPanelTransitions transitions)
    : APanelPresenter<SettingsButtonPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.MainPanel;

    public override void Listen() => View.SettingsButton.ListenClick(transitions.SettingsWindow.Open);
}
