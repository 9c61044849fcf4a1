using Game.FiringRange;
using Game.Gunfight.Windows;

namespace Content.Screens;

public static class FiringRangeTopPanel
{
    public static Template<FiringRangeTopPanelView> Template { get; } =
        Panel("FiringRangeTopPanel", controls => new FiringRangeTopPanelView(controls));

    /// <summary>The same controls, which the team matches carry and never show.</summary>
    public static Template<GunfightTopPanelView> Gunfight { get; } =
        Panel("GunfightTopPanel", controls => new GunfightTopPanelView(controls));

    private static Template<T> Panel<T>(string name, Func<TopControls, T> view) where T : ATopControlsPanelView =>
        new(name, root => root.Add(view(Controls(root))));

    private static TopControls Controls(SceneObject root)
    {
        var screen = root.FullScreen();

        // The range's own controls have no keys, so the plate names the one that frees the cursor.
        var tools = screen.Plate(12).Padded(12, 0).Tall(Theme.ControlHeight).At(Anchor.TopLeft, Theme.Margin, 2 * Theme.Gap);
        tools.KeyCap(Key.LeftAlt);
        var respawn = tools.Button("FiringRange.Respawn", Icons.Reload).Tall(36);
        var aiPossessed = tools.Switch("FiringRange.LiveTargets").Wide(216);

        // The corner itself belongs to the settings button.
        var buttons = screen.Row(2 * Theme.Gap).At(Anchor.TopRight, Theme.Margin + 64, 2 * Theme.Gap);
        var switchCamera = buttons.HudButton(Icons.Camera, 48).WithHotkey(Key.V);
        return new(switchCamera, buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab), respawn, aiPossessed);
    }
}
