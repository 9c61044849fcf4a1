namespace Content.Screens;

public static class CampTopPanel
{
    public static Template<CampTopPanelView> Template { get; } = new("CampTopPanel", root =>
    {
        var buttons = root.FullScreen().Row(2 * Theme.Gap).At(Anchor.TopRight, Theme.Margin, 2 * Theme.Gap);
        return root.Add(new CampTopPanelView
        {
            Camera = buttons.HudButton(Icons.Camera, 48).WithHotkey(Key.V),
            Inventory = buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab),
        });
    });
}
