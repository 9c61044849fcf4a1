namespace Content.Screens;

public static class FiringRangeTopPanel
{
    public static Template<FiringRangeTopPanelView> Template { get; } = new("FiringRangeTopPanel", root =>
    {
        var (switchCamera, inventory, respawn, aiPossessed) = Controls(root);
        return root.Add(new FiringRangeTopPanelView
        {
            SwitchCamera = switchCamera,
            Inventory = inventory,
            Respawn = respawn,
            AiPossessed = aiPossessed,
        });
    });

    /// <summary>The same controls, which the team matches carry and never show.</summary>
    public static Template<GunfightTopPanelView> Gunfight { get; } = new("GunfightTopPanel", root =>
    {
        var (switchCamera, inventory, respawn, aiPossessed) = Controls(root);
        return root.Add(new GunfightTopPanelView
        {
            SwitchCamera = switchCamera,
            Inventory = inventory,
            Respawn = respawn,
            AiPossessed = aiPossessed,
        });
    });

    private static (Button SwitchCamera, Button Inventory, Button Respawn, Toggle AiPossessed) Controls(SceneObject root)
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
        return (switchCamera, buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab), respawn, aiPossessed);
    }
}
