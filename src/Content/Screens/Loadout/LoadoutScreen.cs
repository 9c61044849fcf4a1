/*
 * Builds the loadout window and the square tile that stands for one entry in it, as templates
 * whose lambdas lay out widgets and hand them to a view. The window holds two rows, active and
 * passive, that both come from Row. Tiles are not placed here: Element is a template of its own,
 * registered under the name that LoadoutWindowElementFactory supplies.
 */
using Game.Common.Loadout;

namespace Content.Screens;

public static class LoadoutScreen
{
    /// <summary>
    /// Sets the tile's size and, through Row, the height of the strip that holds the tiles: 87 + 12
    /// = 99.
    /// </summary>
    private const float TileSide = 87;

    public static Template<LoadoutWindowView> Window { get; } = new("LoadoutWindow", root =>
    {
        var page = root.Page("Loadout.Title");
        var play = page.Footer.PrimaryButton("Loadout.Play", Icons.Play).Sized(280, 56).WithHotkey(Key.Enter);
        var label = play.Widget.Owner.FindInChildren<Label>()!;

        // The view halves the label of a disabled Play; faded with the button as well, it could no longer be read.
        play.Owner.Get<ControlLook>().Unfaded = label;
        return root.Add(new LoadoutWindowView
        {
            BackButton = page.CloseButton(),
            Abilities = Row(page.Body, "Loadout.Active", Key.G),
            PassiveAbilities = Row(page.Body, "Loadout.Passive", key: null),
            PlayButton = play,
            PlayButtonText = label,
        });
    });

    public static Template Element { get; } = new(LoadoutWindowElementFactory.LoadoutElementTemplateName, root =>
    {
        var tile = root.AsCard().Sized(TileSide, TileSide);
        root.Add(new LoadoutWindowElementView
        {
            AreaImage = tile.Cover(Theme.Amber.WithAlpha(0.25f), Surfaces.Rounded()),
            IconImage = tile.Picture().Stretched(6),
            FrameImage = tile.Border(Theme.Amber, 3),
            Button = tile.Clickable(),
        });
    });

    private static LoadoutRowView Row(Widget body, string title, Key? key)
    {
        var card = body.Card(Theme.Slate).AsColumn().Padded(Theme.Margin, 16).Grown();
        var header = card.Row().Tall(24);
        header.Caption(title);
        // Passive abilities pass null, so their header shows the caption without a key cap.
        if (key is { } hotkey)
        {
            header.KeyCap(hotkey);
        }

        var scroll = card.Scroll(horizontal: true).Tall(TileSide + 12);
        // Arguments run left to right, so the heading joins the card's column before the
        // paragraph, and both follow the scroll strip.
        return new LoadoutRowView(scroll, card.Heading(size: 26).Colored(Theme.Amber), card.Paragraph());
    }
}
