/*
 * Lays out the panel shown over a battle royale match and the results window. Each template's
 * builder makes the widgets, then adds a view to the root and hands it the labels, buttons and
 * colours that the game code works with. Some widgets are made inside the view's initializer, so
 * the order of its lines is also the order in which they join their parents.
 */
using Game.BattleRoyale.Windows;

namespace Content.Screens;

public static class BattleRoyaleScreens
{
    public static Template<GameInfoPanelView> GameInfo { get; } = new("GameInfoPanel", root =>
    {
        var row = root.FullScreen().Row().At(Anchor.Top, 0, 16);
        var alive = Count(row, Icons.Person);
        var clock = row.Card(Theme.Glass).Sized(96, 44);
        // The two timer labels lie on the same spot of the clock; the second starts at opacity 0,
        // so just the plain one shows at first. The kills counter is made here, after the clock,
        // and so comes last in the row.
        return root.Add(new GameInfoPanelView
        {
            AliveText = alive,
            TimerText = clock.HudText(size: 24).Centered().At(Anchor.Center),
            TimerTextAnim = clock.HudText(size: 24).Centered().At(Anchor.Center).Faded(0),
            KillsText = Count(row, Icons.Skull),
            ColorDefault = Theme.Text,
            ColorAnim = Theme.Enemy,
        });
    });

    public static Template<BattleResultsWindowView> Results { get; } = new("BattleResults", root =>
    {
        var shade = root.Shade(0.8f);
        var rays = shade.Icon(Surfaces.Rays, 620).At(Anchor.Center, 0, 130).Spinning(-8);
        var page = shade.Column(16).At(Anchor.Center).Wide(640);
        root.EntersWith(page);
        var rank = page.Title(size: 104).Centered().Tall(136);
        var header = page.Title(size: 36).Centered().Tall(64);
        var summary = page.Panel().AsRow(64).Centered();
        var (kills, reward) = (Figure(summary, "BattleRoyale.Results.Kills", Icons.Skull), Figure(summary, "REWARD", Icons.Coin));
        var buttons = page.Row(16).Centered();
        var ok = buttons.Button("BattleRoyale.Results.Lobby", Icons.Home).Wide(312);
        var twice = buttons.PrimaryButton("BattleRoyale.Results.Double", Icons.Ad).Wide(312);
        var close = shade.CloseButton().At(Anchor.TopRight, 24, 24);

        // The bonus dialog is a child of its own, made after the shade so that it lies above the
        // results. It starts inactive, and the view gets it as RewardWindow to switch it on.
        var popUp = root.Child("Bonus");
        var bonus = popUp.Dialog("BattleRoyale.Results.Doubled", width: 480);
        popUp.IsActive = false;
        return root.Add(new BattleResultsWindowView
        {
            RankText = rank,
            HeaderText = header,
            KillsText = kills,
            RewardText = reward,
            BackgroundImage = rays,
            OkButton = ok,
            RewardButton = twice,
            RewardWindow = popUp,
            RewardWithBonusText = Figure(bonus.Body, "REWARD", Icons.Coin),
            TakeRewardButton = bonus.Footer.PrimaryButton("BattleRoyale.Results.Take").Grown(),
            CloseButton = close,
            Winned = (Theme.Amber, Theme.Amber.WithAlpha(0.45f)),
            Losses = (Theme.Text, Theme.Enemy.WithAlpha(0.2f)),
        });
    });

    private static Label Count(Widget row, Sprite icon)
    {
        var plate = row.Plate().Sized(88, 44);
        plate.Icon(icon, 22);
        return plate.HudText(size: 22).Centered().Grown();
    }

    /// <summary>
    /// Returns only the number's label; the caption and the icon stay fixed.
    /// </summary>
    private static Label Figure(Widget parent, string caption, Sprite icon)
    {
        var column = parent.Column(4);
        column.Caption(caption).Centered();
        var row = column.Row(12).Centered();
        row.Icon(icon, 36);
        return row.Heading(size: 40);
    }
}
