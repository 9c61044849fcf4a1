/*
 * Builds the battle menu window and the templates for its modes. Window lays out an empty grid,
 * which its view gets as Parent, two locked goal tiles and a shop offer. Tiles gives one common
 * tile with a lock cover and a picture page for each of the two modes, and SharedResources puts
 * them in its template list. Framed turns a card into a button with a hover frame, for mode and
 * goal tiles alike.
 */
using Game.Camp.Products.Windows;
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Views;

namespace Content.Screens;

/// <summary>The battle menu and its tiles.</summary>
public static class BattleMenu
{
    public static Template<GameModeWindowView> Window { get; } = new("GameModeWindow", root =>
    {
        ModePictures.PrepareIsland();
        var page = root.Page("BattleMenu.Title");
        var modes = page.Body.Grid(2, 0, 432, 2 * Theme.Gap);
        var extras = page.Body.Grid(2, 0, 150, 2 * Theme.Gap);
        // The goals grid takes the first cell of extras and the banner the second, so each goal
        // tile gets about a quarter of the page's width.
        var goals = extras.Grid(2, 0, 150, 2 * Theme.Gap);

        var banner = extras.Card(Theme.Slate);
        var showcase = banner.Box().Along(Anchor.Left, 200);
        // The picture added below is 220 by 310 in a box 200 wide, so without clipping it would
        // spill over the banner's words.
        showcase.Clips = true;
        showcase.Icon(Surfaces.Rays, 210).At(Anchor.Center).Colored(Theme.Amber.WithAlpha(0.6f));
        banner.Caption("Shop.Offer").Colored(Theme.Amber).At(Anchor.TopLeft, 208, 20);
        var discount = banner.Badge(out var discountText, color: Theme.Good).At(Anchor.TopRight, 16, 16);
        // The view takes the price image from the counter's first child, so this relies on Counter
        // making its icon before its text.
        var price = banner.Counter(Icons.Coin, out var priceText).Colored(Theme.Control).At(Anchor.BottomLeft, 208, 16);
        banner.Border(Theme.Amber.WithAlpha(0.5f));
        return root.Add(new GameModeWindowView
        {
            Parent = modes.Owner,
            ExitButton = page.CloseButton(),
            DisabledMode = GoalTile(goals, EGoals.BattleRoyale, ModePictures.Island),
            DisabledArmorGearMode = GoalTile(goals, EGoals.Tank, ModePictures.Tank),
            OfferButton = banner.Clickable(),
            NameText = banner.Title(size: 30).At(Anchor.TopLeft, 208, 44),
            Image = showcase.Picture().At(Anchor.Top, 0, 4).Sized(220, 310),
            DiscountObject = discount.Owner,
            DiscountText = discountText,
            PriceImage = price.Owner.Children[0].Get<Image>(),
            PriceText = priceText,
        });
    });

    public static Template[] Tiles =>
    [
        new Template<GameModeWindowElementView>("GameModeElement", Tile),
        Content(EGameMode.Deathmatch, ModePictures.Deathmatch, EScene.DeathmatchDay),
        Content(EGameMode.Gunfight, ModePictures.Gunfight, EScene.GunfightDay),
    ];

    private static GameModeWindowElementView Tile(SceneObject root)
    {
        var card = root.AsCard(Theme.Control);
        var name = card.Title(size: 40).At(Anchor.BottomLeft, Theme.Margin, 72);
        var arrow = card.Icon(Surfaces.Disc, 56).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).Colored(Theme.Amber);
        arrow.Icon(Icons.Play, 24).At(Anchor.Center, 1).Colored(Theme.Ink);

        // Made after the name and the arrow so that it covers them. The view gets its owner as
        // BlockedObject and can hide lock, words and progress together.
        var blocked = card.Cover(Theme.Ink.WithAlpha(0.6f)).AsColumn().Centered();
        blocked.Icon(Icons.Lock, 72);
        blocked.HudText("BattleMenu.Unlock", 22);
        return root.Add(new GameModeWindowElementView
        {
            Button = Framed(card),
            NameText = name,
            UnlockProgressText = blocked.HudText(size: 36),
            BlockedObject = blocked.Owner,
        });
    }

    private static Button GoalTile(Widget parent, EGoals goal, Sprite picture)
    {
        var card = parent.Card(Theme.Control);
        card.Backdrop(picture, duskHeight: 100).Colored(Theme.Muted);
        var name = card.Row().At(Anchor.BottomLeft, 16, 12);
        name.Icon(Icons.Lock, 20);
        name.Title($"Goals.{goal}.Name", 17);
        return Framed(card);
    }

    /// <summary>A picture hides its card's own highlight, so it gets a frame under the pointer.</summary>
    private static Button Framed(Image card)
    {
        var (button, border) = (card.Clickable(), card.Border(Theme.Amber, 4));
        // Pressed counts too, so the frame stays while the button is held down. The look's value
        // goes straight into the border's opacity.
        card.Owner.Add(new SwitchLook(() => button.State is ControlState.Hovered or ControlState.Pressed, hover => border.Opacity = hover));
        return button;
    }

    /// <summary>
    /// The mode's name forms both the template's name and its terms: Gunfight gives
    /// GameModeContentGunfight and BattleMenu.Gunfight.Pitch.
    /// </summary>
    private static Template<Widget> Content(EGameMode mode, Sprite picture, EScene pictured) => new($"GameModeContent{mode}", root =>
    {
        // The map is modelled while the player walks to the stand, so that the menu's first frame only has to draw it.
        Scenes.Current.Prepare(pictured.ToString());
        var content = root.FullScreen();
        content.Backdrop(picture);
        content.Badge(out _, $"BattleMenu.{mode}.Size").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        content.Paragraph($"BattleMenu.{mode}.Pitch", 17).At(Anchor.BottomLeft, Theme.Margin, 20).Sized(450, 48);
        return content;
    });
}
