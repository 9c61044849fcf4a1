namespace Content.Screens;

public static class FiringRangeTopPanel
{
    public static Template<FiringRangeTopPanelView> Template { get; } = new("FiringRangeTopPanel", root =>
    {
        var screen = root.FullScreen();

        // The range's own controls have no keys, so the plate names the one that frees the cursor.
        var tools = screen.Plate(12).Padded(12, 0).Tall(Theme.ControlHeight).At(Anchor.TopLeft, Theme.Margin, 2 * Theme.Gap);
        tools.KeyCap(Key.LeftAlt);
        var respawn = tools.Button("FiringRange.Respawn", Icons.Reload).Tall(36);
        var aiPossessed = tools.Switch("FiringRange.LiveTargets").Wide(216);

        // The corner itself belongs to the settings button.
        var buttons = screen.Row(2 * Theme.Gap).At(Anchor.TopRight, Theme.Margin + 64, 2 * Theme.Gap);
        return root.Add(new FiringRangeTopPanelView
        {
            SwitchCamera = buttons.HudButton(Icons.Camera, 48).WithHotkey(Key.V),
            Inventory = buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab),
            Respawn = respawn,
            AiPossessed = aiPossessed,
        });
    });
}
