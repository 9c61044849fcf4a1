/*
 * Builds a card a little below the middle of the screen, with the picture at the left and the
 * name, key and description at the right, and hands the changing parts to the view.
 */
using Core.Game.Common.ItemLoots;

namespace Content.Screens;

/// <summary>The card under the crosshair that names the weapon it rests on.</summary>
public static class LootPopUp
{
    public static Template<LootPopUpPanelView> Template { get; } = new("LootPopUpPanel", root =>
    {
        var card = root.FullScreen().Card(Theme.Slate.WithAlpha(0.88f)).AsRow(2 * Theme.Gap).Padded(12, 10).Wide(440)
            .At(Anchor.Center, 0, -130);
        var icon = card.Card(Theme.Control.WithAlpha(0.7f)).Sized(128, 72).Picture().Stretched(6);
        var texts = card.Column(2).Grown();
        var heading = texts.Row();
        // The name takes the spare width, which pushes the key cap to the card's right edge.
        var name = heading.Heading(size: 20).Grown();
        heading.KeyCap(Key.E);
        return root.Add(new LootPopUpPanelView { LootIcon = icon, LootName = name, LootDescription = texts.Paragraph(size: 15) });
    });
}
