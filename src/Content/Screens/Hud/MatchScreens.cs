/*
 * Builds the camera and inventory buttons, the settings button and the settings dialog of a match.
 * TopButtons is public and used by itself, while the two settings templates are private and leave
 * the class only through Installer, which bundles them with the full-screen fade.
 */
using Game.BattleRoyale.Windows;
using Game.BattleRoyale.Windows.Settings;
using Game.Common.Installers;

namespace Content.Screens;

/// <summary>The buttons at the top of a match's HUD, and the settings behind one of them.</summary>
public static class MatchScreens
{
    public static Template<TopButtonsPanelView> TopButtons { get; } = new("TopButtonsPanel", root =>
    {
        // The corner itself belongs to the settings button.
        var buttons = root.FullScreen().Row(2 * Theme.Gap).At(Anchor.TopRight, Theme.Margin + 64, 2 * Theme.Gap);
        // Created in this order, so the camera's button stands to the left of the inventory's.
        return root.Add(new TopButtonsPanelView
        {
            SwitchCamera = buttons.HudButton(Icons.Camera, 48).WithHotkey(Key.V),
            Inventory = buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab),
        });
    });

    private static Template<SettingsButtonPanelView> SettingsButton { get; } = new("SettingsButtonPanel", root =>
    {
        // The button is 48 wide and the row in TopButtons starts 64 further in than this one,
        // which leaves 16 between them.
        var button = root.FullScreen().HudButton(Icons.Settings, 48).At(Anchor.TopRight, Theme.Margin, 2 * Theme.Gap);
        return root.Add(new SettingsButtonPanelView { SettingsButton = button.WithHotkey(Key.Escape) });
    });

    private static Template<SettingsGeneralWindowView> SettingsWindow { get; } = new("SettingsGeneralWindow", root =>
    {
        var window = root.Dialog("MatchSettings.Title", 620);
        var rows = window.Body.Column(4);
        // The rows appear in the order of these lines, while Exit goes into the footer, apart from
        // the settings.
        return root.Add(new SettingsGeneralWindowView
        {
            Close = window.CloseButton(),
            MusicVolume = rows.VolumeSlider("MatchSettings.Music", Icons.Music),
            SoundVolume = rows.VolumeSlider("MatchSettings.Sound", Icons.Sound),
            QualityLevel = rows.QualitySlider("MatchSettings.Quality"),
            Outlines = rows.IconRow(Icons.Person).Switch("MatchSettings.Outlines").Grown(),
            Exit = window.Footer.DangerButton("MatchSettings.Leave", Icons.Exit),
        });
    });

    /// <summary>
    /// Each call makes a new installer around the same stored templates.
    /// </summary>
    public static MatchWindowsInstaller Installer() =>
        new() { SettingsGeneralWindow = SettingsWindow, SettingsButtonPanel = SettingsButton, FullscreenFade = StatusHud.Fade };
}
