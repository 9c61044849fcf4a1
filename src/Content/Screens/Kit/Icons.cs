/*
 * Builds icons from shapes given as coordinates on a 48 by 48 sheet where y grows downwards: Up
 * has its tip at y 8, Down at y 40. Shapes are joined with +, reduced with - and repeated by
 * Mirrored and Around, then go to Draw for a white icon or to Paint for a coloured one; Draw
 * itself ends in Paint. The icons are static properties whose initialisers run from top to bottom,
 * so Currencies must stay below Coin, Gem and Ad. A new icon has to be entered in All by hand.
 */
using Core.Assets;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>
/// The drawn icons, each on a sheet of 48 by 48. They are white, to be coloured by their image, except for the currencies.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Mirrored keeps the shape and adds its reflection about the given x, so the stroke from 8,8
    /// to 40,40 gains a partner from 40,8 to 8,40.
    /// </summary>
    public static Sprite Close { get; } = Draw(Line(7, "8,8 40,40").Mirrored(24));
    public static Sprite Check { get; } = Draw(Line(7, "7,26 19,38 41,11"));
    public static Sprite Plus { get; } = Draw(Line(7, "24,7 24,41") + Line(7, "7,24 41,24"));
    public static Sprite Back { get; } = Draw(Line(7, "31,7 14,24 31,41"));
    public static Sprite Next { get; } = Draw(Line(7, "17,7 34,24 17,41"));
    public static Sprite Up { get; } = Draw(Polygon("24,8 44,40 24,32 4,40"));
    public static Sprite Down { get; } = Draw(Polygon("24,40 43,10 5,10"));
    /// <summary>
    /// The stroke returns to 13,8 to go round the whole triangle; being 5 wide, it thickens the
    /// shape by 2.5 on the outside.
    /// </summary>
    public static Sprite Play { get; } = Draw(Polygon("13,8 41,24 13,40") + Line(5, "13,8 41,24 13,40 13,8"));
    public static Sprite Star { get; } = Draw(Silhouette.Star(24, 26, 5, 23, 10.5f));
    public static Sprite Heart { get; } = Draw(Polygon("24,44 ~3,29 3,17 ~3,6 14,6 ~21,6 24,13 ~27,6 34,6 ~45,6 45,17 ~45,29 24,44"));
    public static Sprite Bolt { get; } = Draw(Polygon("29,2 8,28 21,28 18,46 40,19 26,19"));
    public static Sprite Flag { get; } = Draw(Line(4, "9,4 9,45") + Polygon("10,7 ~19,2 26,7 ~34,11 43,6 43,27 ~34,32 26,28 ~19,23 10,28"));
    public static Sprite Clock { get; } = Draw(Ring(24, 24, 19.5f, 5) + Line(4.5f, "24,13 24,25 32,30"));
    public static Sprite Person { get; } = Draw(Circle(24, 14, 10) + Polygon("6,45 ~6,27 24,27 ~42,27 42,45"));
    /// <summary>
    /// Around repeats the top tick at quarter turns about the centre; the ring and the dot stand
    /// outside that call.
    /// </summary>
    public static Sprite Aim { get; } = Draw(Ring(24, 24, 16, 4) + Line(4, "24,3 24,14").Around(4, 24, 24) + Circle(24, 24, 3));
    public static Sprite Jump { get; } = Draw(Line(6, "10,19 24,6 38,19") + Line(6, "10,33 24,20 38,33") + Line(4, "13,43 35,43"));
    public static Sprite Reload { get; } = Draw((Arc(24, 24, 17, -75, 40, 5) + Polygon("43,3 44,20 28,17")).Around(2, 24, 24));
    /// <summary>
    /// The second copy is half a turn on, so the tip at 46,14 is met by one at 2,34.
    /// </summary>
    public static Sprite Swap { get; } = Draw((Line(5, "7,14 33,14") + Polygon("31,3 46,14 31,25")).Around(2, 24, 24));
    public static Sprite Exit { get; } = Draw(Line(4.5f, "23,6 7,6 7,42 23,42") + Line(5, "18,24 34,24") + Polygon("32,13 46,24 32,35"));
    /// <summary>
    /// Widening moves the cartridge's middle from x 24 to 31.2; the shift of -7.2 brings it back to
    /// 24, the point it is then turned about.
    /// </summary>
    public static Sprite Bullet { get; } = Draw(Cartridge.Scaled(1.3f, 1).Moved(-7.2f, 0).Turned(45, 24, 24));
    /// <summary>
    /// A cartridge spans x 18.5 to 29.5, so steps of 15 leave gaps of 4 between the three.
    /// </summary>
    public static Sprite Bullets { get; } = Draw(Cartridge + Cartridge.Moved(-15, 0) + Cartridge.Moved(15, 0));
    /// <summary>
    /// The cut covers x 24 to 37, which leaves the left half solid and the right half an outline.
    /// </summary>
    public static Sprite Shield { get; } = Draw(ShieldShape, cut: Polygon("24,9.5 ~30,13 37,13.5 ~37,32 24,40"));
    /// <summary>
    /// The cross sits at y 27.5 because the case runs from y 12 to 43.
    /// </summary>
    public static Sprite Aid { get; } = Draw(Box(3, 12, 42, 31, 6) + Line(3.5f, "17,12 17,6 31,6 31,12"), cut: Cross(24, 27.5f));
    public static Sprite Info { get; } = Draw(Circle(24, 24, 22), cut: Circle(24, 13, 3.4f) + Line(5.5f, "24,22 24,36"));
    /// <summary>
    /// Drawn upright from y -1 to 50, longer than the sheet is high; the turn lays it along the
    /// diagonal, which is about 68 long.
    /// </summary>
    public static Sprite Pencil { get; } = Draw((Polygon("18,10 30,10 30,38 24,50 18,38") + Box(18, -1, 12, 8, 2)).Turned(45, 24, 24));
    /// <summary>
    /// The points marked ~ bend the outline and do not lie on it, so they may sit beyond the sheet,
    /// here at y -5 and 53.
    /// </summary>
    public static Sprite Eye { get; } = Draw(Polygon("1,24 ~24,-5 47,24 ~24,53 1,24"), cut: Ring(24, 24, 8, 4));

    /// <summary>
    /// The opening is cut down to y 43, one past the base at 42, so that no sliver closes it.
    /// </summary>
    public static Sprite Home { get; } =
        Draw(Polygon("24,6 47,42 1,42") + Line(3, "20,2 28,14") + Line(3, "28,2 20,14"), Polygon("24,24 32,43 16,43"));

    /// <summary>
    /// One tooth, centred on x 24, is repeated at steps of 45 degrees before the hole is cut.
    /// </summary>
    public static Sprite Settings { get; } =
        Draw(Circle(24, 24, 16.5f) + Box(19, 2, 10, 12, 2.5f).Around(8, 24, 24), cut: Circle(24, 24, 7.5f));

    /// <summary>
    /// The lid and the stripes cut from it are turned by the same angle about the same point, 4,17;
    /// change both together or the stripes slip. For x = 11 the stripe's text is "11,17 16,7",
    /// which overshoots the lid's top at y 9.
    /// </summary>
    public static Sprite Ad { get; } = Draw(
        Box(4, 19, 40, 26, 3) + Box(3, 9, 40, 8, 2).Turned(-10, 4, 17),
        cut: Polygon("19,24 32,32 19,40") + Union(new[] { 11, 22, 33 }.Select(x => Line(3, $"{x},17 {x + 5},7"))).Turned(-10, 4, 17));

    public static Sprite MouseLeft { get; } = Draw(MouseShape);
    /// <summary>
    /// Mirrored would keep the left button too, so this flips instead: x becomes 48 - x, and the
    /// button at 9 to 26 lands at 22 to 39.
    /// </summary>
    public static Sprite MouseRight { get; } = Draw(MouseShape.Scaled(-1, 1).Moved(48, 0));

    public static Sprite Lock { get; } = Draw(
        Box(7, 20, 34, 25, 5) + Line(5, "15,22 15,14 ~15,5 24,5 ~33,5 33,14 33,22"),
        cut: Circle(24, 30, 4) + Line(3.5f, "24,31 24,38"));

    /// <summary>
    /// One eye and one gap between the teeth are mirrored; the nose lies on the axis already and is
    /// added afterwards.
    /// </summary>
    public static Sprite Skull { get; } = Draw(
        Ellipse(24, 20, 19, 17.5f) + Box(13, 28, 22, 17, 4),
        cut: (Ellipse(16, 22, 5.2f, 5.6f) + Box(19, 39, 2.4f, 7)).Mirrored(24) + Polygon("24,27 27.5,34 20.5,34"));

    public static Sprite Camera { get; } = Draw(Box(2, 12, 44, 30, 6) + Polygon("13,13 18,5 30,5 35,13"), cut: Ring(24, 27, 8.5f, 4));

    /// <summary>
    /// The last two boxes leave a pocket outline 2.5 wide: 18 by 12 less 13 by 7 about the same
    /// middle.
    /// </summary>
    public static Sprite Backpack { get; } = Draw(
        Box(9, 9, 30, 37, 8) + Line(3, "18,10 ~18,3 24,3 ~30,3 30,10") + Box(2, 26, 5, 16, 2.5f).Mirrored(24),
        cut: Line(2.5f, "9,20 ~24,25 39,20") + Box(15, 29, 18, 12, 3) - Box(17.5f, 31.5f, 13, 7, 1));

    public static Sprite Cup { get; } = Draw(
        Polygon("12,4 36,4 36,17 ~36,30 24,31 ~12,30 12,17") + Line(3.2f, "12,9 4,9 ~3,22 15,24").Mirrored(24)
        + Box(21, 29, 6, 11) + Box(13, 39, 22, 6, 2));

    public static Sprite Trash { get; } = Draw(
        Polygon("10,16 38,16 35,45 13,45") + Line(4.5f, "7,10 41,10") + Box(18, 3, 12, 7, 2),
        cut: Line(3, "19,22 20,39").Mirrored(24));

    /// <summary>
    /// The cap is drawn straight above the body's centre, 20,29, and turned about that point, so it
    /// stays seated on the rim.
    /// </summary>
    public static Sprite Bomb { get; } = Draw(
        Circle(20, 29, 17) + Box(15, 7, 10, 8, 1).Turned(40, 20, 29) + Line(2.5f, "33,13 ~36,7 40,8")
        + Silhouette.Star(41, 7, 6, 6.5f, 2.6f),
        cut: Arc(20, 29, 11, -85, -25, 3));

    /// <summary>
    /// The side grooves are mirrored about 22, the middle of the body, and not about the sheet's
    /// 24.
    /// </summary>
    public static Sprite Grenade { get; } = Draw(
        Ellipse(22, 30, 14, 16) + Box(16, 5, 12, 10, 2) + Line(3.5f, "27,7 ~41,10 42,31") + Ring(11, 8, 4.5f, 2),
        cut: Line(2, "8,25 36,25") + Line(2, "8,35 36,35") + Line(2, "18,16 ~15,30 18,46").Mirrored(22));

    public static Sprite Knife { get; } =
        Draw((Polygon("19,30 19,8 ~19,0 29,-5 29,30") + Box(14, 31, 20, 4, 2) + Box(20, 34, 8, 17, 3)).Turned(45, 24, 24));

    public static Sprite Hand { get; } = Draw(
        Line(5.5f, "15.5,10 17,27") + Line(5.5f, "23.5,5 23.5,27") + Line(5.5f, "31.5,8 30,27") + Line(5.5f, "39,15 36,30")
        + Line(6, "6,25 17,39") + Polygon("14,25 39.5,25 38,36 ~36,46 26,46 ~16,46 14,37"));

    public static Sprite Run { get; } = Draw(
        Circle(33, 7, 5) + Line(7, "28,16 22,28") + Line(4.5f, "10,20 17,14 28,16 33,24 41,25")
        + Line(5, "22,28 31,34 28,44") + Line(5, "22,28 16,37 6,37"));

    public static Sprite Parachute { get; } = Draw(
        Polygon("3,21 ~5,3 24,3 ~43,3 45,21 ~38,16 31,21 ~24,16 17,21 ~10,16 3,21")
        + (Line(1.8f, "4,21 24,41") + Line(1.8f, "17,21 24,41")).Mirrored(24) + Circle(24, 42, 4));

    /// <summary>
    /// Half an outline: it starts and ends on x 24, so that the mirrored half joins it without a
    /// gap.
    /// </summary>
    public static Sprite Airplane { get; } = Draw(Polygon("24,2 ~20,4 20.5,17 2,27 2,32 21,27 21.5,38 15,43 15,46 24,44").Mirrored(24));

    public static Sprite Sound { get; } =
        Draw(Polygon("3,17 12,17 24,6 24,42 12,31 3,31") + Arc(23, 24, 10, 50, 130, 3.5f) + Arc(23, 24, 20, 45, 135, 3.5f));

    public static Sprite Music { get; } =
        Draw(Ellipse(11, 38, 8, 6.5f) + Ellipse(35, 34, 8, 6.5f) + Polygon("15,38 15,8 43,3 43,34 39,34 39,13 19,17 19,38"));

    public static Sprite Globe { get; } = Draw(
        Ring(24, 24, 20, 3.5f) + Line(3, "24,4 ~5,24 24,44").Mirrored(24) + Line(3, "6,17 42,17") + Line(3, "6,31 42,31"));

    public static Sprite Shirt { get; } = Draw(Polygon("24,12 ~18,12 17,5 2,14 7,24 13,21 13,44 24,44").Mirrored(24));

    /// <summary>
    /// Later fills cover earlier ones: the inner disc of 16.5 on one of 22 leaves a rim of 5.5, and
    /// the star comes last.
    /// </summary>
    public static Sprite Coin { get; } = Paint(density: 7, paint: painter => painter
        .Fill(Circle(24, 24, 22), Color.Hex(0xFFE08A), Color.Hex(0xD9861C))
        .Fill(Circle(24, 24, 16.5f), Color.Hex(0xDE9220), Color.Hex(0xF8BE48))
        .Fill(Silhouette.Star(24, 24.8f, 5, 12, 5.4f), Color.Hex(0xFFF3C4)));

    /// <summary>
    /// The whole stone is filled first and the facets over it; the lower left facet is what remains
    /// of that first colour.
    /// </summary>
    public static Sprite Gem { get; } = Paint(density: 7, paint: painter => painter
        .Fill(Polygon("12,7 36,7 46,19 24,44 2,19"), Color.Hex(0x2C9FD0))
        .Fill(Polygon("12,7 36,7 46,19 2,19"), Color.Hex(0x74DCF2))
        .Fill(Polygon("24,7 33,19 15,19"), Color.Hex(0xD5F8FF))
        .Fill(Polygon("15,19 33,19 24,44"), Color.Hex(0x55C8EA))
        .Fill(Polygon("33,19 46,19 24,44"), Color.Hex(0x1F7BB0)));

    /// <summary>Every drawn icon, for the pictures that a new level paints ahead.</summary>
    public static IEnumerable<Sprite> All =>
    [
        Close, Check, Plus, Back, Next, Up, Down, Play, Star, Heart, Bolt, Flag, Clock, Person, Aim, Jump, Reload, Swap,
        Exit, Bullet, Bullets, Shield, Aid, Info, Pencil, Eye, Home, Settings, Ad, MouseLeft, MouseRight, Lock, Skull,
        Camera, Backpack, Cup, Trash, Bomb, Grenade, Knife, Hand, Run, Parachute, Airplane, Sound, Music, Globe, Shirt,
        Coin, Gem,
    ];

    /// <summary>The pictures of prices and rewards, by the name of their <see cref="ECurrencyType"/>.</summary>
    public static IconsListAssets Currencies { get; } = new(new("Soft", Coin), new("Hard", Gem), new("Ad", Ad));

    /// <summary>A heater shield that fills the sheet.</summary>
    public static Silhouette ShieldShape => Polygon("24,3 ~32,8 42,8.5 ~44,35 24,46 ~4,35 6,8.5 ~16,8 24,3");

    /// <summary>
    /// Read from left to right: the shell is hollowed first, then the bar and the left button are
    /// added, which a later subtraction would erase. It is computed on each call, so the icons
    /// above can use it while they are being initialised.
    /// </summary>
    private static Silhouette MouseShape =>
        Box(7, 1, 34, 46, 16) - Box(11, 5, 26, 38, 12) + Box(9, 22, 30, 4) + Polygon("26,3 26,24 9,24 9,18 ~9,3 24,3");

    private static Silhouette Cartridge => Polygon("19,17 ~19,8 24,3 ~29,8 29,17") + Box(18.5f, 19, 11, 20, 1) + Box(18.5f, 41, 11, 4, 1);

    /// <summary>
    /// Tells icons painted in colours from white ones; another coloured icon must be added here, or
    /// it counts as white.
    /// </summary>
    public static bool HasOwnColors(Sprite icon) => icon == Coin || icon == Gem;

    /// <summary>A white icon: a shape, less what is cut from it.</summary>
    public static Sprite Draw(Silhouette shape, Silhouette? cut = null) => Paint(painter => painter.Fill(shape).Erase(cut ?? Empty));

    /// <summary>
    /// Fixes the sheet at 48 by 48 for Draw and for the coloured icons, which ask for a density of
    /// 7 in place of 2.
    /// </summary>
    public static Sprite Paint(Action<ShapePainter> paint, float density = 2) => Sprite.Paint(48, 48, paint, density);

    /// <summary>
    /// Centred on x, y: each bar starts half its size before the point, 3.2 of 6.4 and 10 of 20.
    /// </summary>
    private static Silhouette Cross(float x, float y) => Box(x - 3.2f, y - 10, 6.4f, 20, 1) + Box(x - 10, y - 3.2f, 20, 6.4f, 1);
}
