using Core.Assets;
using Core.Inventory.Weapons;

namespace Content.Screens;

/// <summary>What a backpack cell shows behind an item: a glow and a rim in the colour of its rarity.</summary>
public static class RarityIcons
{
    public static IconsListAssets All { get; } =
        new([.. Enum.GetValues<EItemRarity>().Select(rarity => new Icon($"Rarity.{rarity}", Tile(Theme.Rarities[(int)rarity])))]);

    public static Sprite Empty { get; } = Sprite.Paint(96, 96, painter => painter.Fill(Box(0), Theme.Well));

    private static Sprite Tile(Color color) => Sprite.Paint(96, 96, painter => painter
        .Fill(Box(0), Color.Lerp(Theme.Raised, color, 0.6f))
        .Fill(Box(1.5f), Color.Lerp(Theme.Raised, color, 0.1f))
        .Glow(48, 48, 46, color.WithAlpha(0.45f)));

    private static Silhouette Box(float inset) => Silhouette.Box(inset, inset, 96 - 2 * inset, 96 - 2 * inset, Theme.Corner - inset);
}
