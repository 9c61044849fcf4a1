/*
 * Supplies the ability icons by id: plain signs for Shield and Hunt, and hexagonal badges for the
 * loadout and plates. Signs are drawn on a 48-unit grid, then Badge shrinks them about the centre
 * and lays them over a coloured hexagon. The shared silhouettes are static fields that All reads
 * while it is initialised, so they must be declared above it.
 */
using Core.Abilities;
using Core.Assets;
using Game.Common.Loadout;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>A white sign for each active ability on the HUD, and a coloured badge for every ability in the loadout and on plates.</summary>
public static class AbilityIcons
{
    private const float BadgeDensity = 4;

    /// <summary>
    /// A shield outline with a smaller solid shield inside. Scaling by 0.8 shifts the centre by 24
    /// × 0.2 = 4.8, which the move makes good; 0.58 needs about 10.1.
    /// </summary>
    private static readonly Silhouette Shield = Icons.ShieldShape - Icons.ShieldShape.Scaled(0.8f, 0.8f).Moved(4.8f, 4.7f)
        + Icons.ShieldShape.Scaled(0.58f, 0.58f).Moved(10.1f, 9.8f);

    private static readonly Silhouette Hunt = Polygon("1,24 ~24,-3 47,24 ~24,51 1,24") - Circle(24, 24, 10) + Ellipse(24, 24, 3, 8);

    private static readonly Silhouette Lock =
        Box(9, 21, 30, 23, 4) - Box(22, 28, 4, 10, 2) + Line(4.5f, "16,21 16,14 ~16,6 24,6 ~32,6 32,14 32,21");

    /// <summary>
    /// Shield and Hunt appear twice, and only the prefix tells the sign from the badge. The locked
    /// icon skips Badge, so it has no hexagon.
    /// </summary>
    public static IconsListAssets All { get; } = new(
        new("Shield", Icons.Draw(Shield)),
        new("Hunt", Icons.Draw(Hunt)),
        Badge(LoadoutWindowElementBuilder.IconPrefix + "Shield", 0x35A7E0, Shield),
        Badge(LoadoutWindowElementBuilder.IconPrefix + "Hunt", 0xE8603C, Hunt),
        new(LoadoutWindowElementBuilder.IconPrefix + "Locked",
            Icons.Paint(p => p.Fill(Inset(Lock, 0.45f), Theme.Muted.Shade(0.6f)), BadgeDensity)),
        Badge(PassiveIds.Agility, 0x2FB8A6, Line(7, "8,8 22,24 8,40") + Line(7, "26,8 40,24 26,40")),
        Badge(PassiveIds.Assault, 0xE0962E, Round(9) + Round(24) + Round(39)),
        Badge(PassiveIds.Consistency, 0x4C8EE6, Ring(24, 24, 15, 4) + Line(4, "24,2 24,13").Around(4, 24, 24) + Circle(24, 24, 4)),
        Badge(PassiveIds.Durability, 0x7D93AD, Polygon("24,10 ~18,10 17,3 9,5 ~11,19 4,22 6,42 24,46").Mirrored(24)),
        Badge(PassiveIds.IronGrip, 0xB5804F, Fist()),
        Badge(PassiveIds.Rage, 0xDE4444, Polygon("24,1 ~41,15 41,30 ~41,46 24,46 ~7,46 7,31 ~7,22 14,15 ~15,22 19,23 ~27,13 24,1")
            - Polygon("25,27 ~31,33 31,37 ~31,42 24,42 ~18,42 18,37 ~18,33 25,27")),
        Badge(PassiveIds.Recuperation, 0x52B860, Box(17, 4, 14, 40, 3) + Box(4, 17, 40, 14, 3)),
        Badge(PassiveIds.Specialization, 0x9C6BE0, Star(24, 26, 5, 24, 10.5f)));

    /// <summary>
    /// Layers go from back to front: a lighter rim, the face 2 units smaller, the sign's shadow one
    /// unit lower, then the sign.
    /// </summary>
    private static Icon Badge(string id, uint rgb, Silhouette sign)
    {
        var color = Color.Hex(rgb);
        return new Icon(id, Icons.Paint(density: BadgeDensity, paint: painter => painter
            .Fill(Hexagon(23.5f), Color.Lerp(color, Color.White, 0.45f), color.Shade(0.6f))
            .Fill(Hexagon(21.5f), color, color.Shade(0.42f))
            .Fill(Inset(sign, 0.56f).Moved(0, 1), Theme.Ink.WithAlpha(0.45f))
            .Fill(Inset(sign, 0.56f), Theme.Text)));
    }

    /// <summary>
    /// A three-pointed star with equal outer and inner radii has six corners at one distance, which
    /// makes a hexagon.
    /// </summary>
    private static Silhouette Hexagon(float radius) => Star(24, 24, 3, radius, radius);

    /// <summary>
    /// Scaling works from (0, 0), so the centre is moved there and back. At 0.56 a full 48-unit
    /// sign spans 10.56 to 37.44.
    /// </summary>
    private static Silhouette Inset(Silhouette sign, float share) => sign.Moved(-24, -24).Scaled(share, share).Moved(24, 24);

    /// <summary>
    /// A cartridge 11 wide centred on x; at 9, 24 and 39 three of them stand with gaps of 4.
    /// </summary>
    private static Silhouette Round(float x) =>
        (Polygon("-5,17 ~-5,8 0,3 ~5,8 5,17") + Box(-5.5f, 19, 11, 20, 1) + Box(-5.5f, 41, 11, 4, 1)).Moved(x, 0);

    /// <summary>
    /// Fingers 8 wide at steps of 9.5 run from 6 to 42.5, exactly the width of the palm below.
    /// </summary>
    private static Silhouette Fist() => Union(Enumerable.Range(0, 4).Select(finger => Box(6 + 9.5f * finger, 5, 8, 16, 4)))
        + Polygon("6,23 42.5,23 42.5,29 35,38 35,46 15,46 15,38 6,30");
}
