/*
 * Lays out the top of the camp's screen, with the nickname and the money at the left and three
 * buttons with hotkeys at the right, and hands them to one view.
 */
using Game.Camp.Windows;

namespace Content.Screens;

public static class CampTopPanel
{
    public static Template<CampTopPanelView> Template { get; } = new("CampTopPanel", root =>
    {
        var screen = root.FullScreen();
        var holdings = screen.Row().At(Anchor.TopLeft, Theme.Margin, 20);
        holdings.Counter(Icons.Person, out var nickname);
        holdings.Counter(Icons.Coin, out var money);
        var buttons = screen.Row(2 * Theme.Gap).At(Anchor.TopRight, Theme.Margin, 2 * Theme.Gap);
        // The buttons are created in this order, which leaves Settings last, in the corner where
        // MatchScreens also places it.
        return root.Add(new CampTopPanelView
        {
            Nickname = nickname,
            Money = money,
            Camera = buttons.HudButton(Icons.Camera, 48).WithHotkey(Key.V),
            Inventory = buttons.HudButton(Icons.Backpack, 48).WithHotkey(Key.Tab),
            Settings = buttons.HudButton(Icons.Settings, 48).WithHotkey(Key.Escape),
        });
    });
}
