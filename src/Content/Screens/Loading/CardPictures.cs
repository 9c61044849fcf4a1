/*
 * Paints the square posters that the tutorial cards show, each from a sun position and a callback
 * that draws its subject. Poster lays down sky, sun and water, runs the callback, then cuts the
 * corners round. Later fills cover earlier ones, so a callback draws its far shapes first, then
 * usually Ground, then whatever stands on it. Figures and cranes come from Coast, drawn about
 * their feet at (0, 0), and are scaled before they are moved into place. Flash, Container and
 * Medal draw details that several posters need.
 */
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>The tutorial cards' posters: silhouettes before the evening sky.</summary>
internal static class CardPictures
{
    /// <summary>
    /// Both the side of the canvas and the size at which TutorialCards shows the picture. The
    /// subjects' coordinates are written for 400, so another value would not rescale them.
    /// </summary>
    public const float Side = 400;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stand above the sprites: a
    /// painter run during initialisation would otherwise see default values.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x121A26);
    private static readonly Color Dusk = Color.Hex(0x2A3049);
    private static readonly Color Light = Color.Hex(0xFFE6A8);
    private static readonly Color Rust = Color.Hex(0xA8483C);

    public static Sprite Camp { get; } = Poster(sun: new(92, 262), painter =>
    {
        painter.Fill(Polygon("318,150 338,150 346,290 310,290") + Polygon("315,134 328,120 341,134") + Box(312, 146, 32, 5), Dusk);
        painter.Glow(328, 140, 50, Light).Fill(Box(321, 134, 14, 12), Light).Fill(Polygon("230,320 280,280 400,270 400,320"), Dusk);
        Ground(painter);
        // The tent's far side goes first. The front shares its edge from (100,232) to (160,342)
        // and is painted over it, then the lit opening over the front.
        painter.Fill(Polygon("100,232 196,240 246,338 160,342"), Color.Hex(0x3F4A3C));
        painter.Fill(Polygon("30,342 100,232 160,342"), Color.Hex(0x6B6F4A));
        painter.Fill(Polygon("76,342 100,268 122,342"), Light, Theme.Amber).Glow(290, 345, 110, Theme.Amber.WithAlpha(0.7f));
        painter.Fill(
            Polygon("290,296 ~312,326 308,342 ~304,358 290,358 ~268,356 273,334 ~276,324 281,318 284,328"),
            Theme.Amber, Theme.Enemy);
        painter.Fill(Ellipse(290, 346, 8, 12), Light).Fill(Line(7, "268,364 312,354").Mirrored(290), Color.Hex(0x3A241C));
    });

    public static Sprite Movement { get; } = Poster(sun: new(200, 290), painter =>
    {
        Ground(painter);
        // Keys are 60 wide at steps of 66, which leaves gaps of 6. W sits at x 96, straight above
        // S.
        foreach (var (letter, x, y) in new[] { ("W", 96, 108), ("A", 30, 174), ("S", 96, 174), ("D", 162, 174) })
        {
            // The dark box ends at y + 64 and the face at y + 57, so 7 units of dark remain below
            // as the key's thickness.
            painter.Fill(Box(x, y + 6, 60, 58, 11), Dark).Fill(Box(x, y, 60, 57, 11), letter == "W" ? Theme.Amber : Theme.Text);
            painter.Fill(Text(letter, x + 30, y + 28, 28), Dark);
        }

        painter.Fill(Box(272, 116, 76, 122, 38), Dark).Fill(Box(272, 110, 76, 122, 38), Theme.Text);
        painter.Fill(Line(3, "310,111 310,164") + Line(3, "273,164 347,164") + Box(304, 126, 12, 24, 6), Dark);
        // The mouse spans 272 to 348, so its middle is 310. The side arrows are mirrored about
        // that line, and the upper arrow has its tip on it.
        painter.Fill(Line(5, "258,160 247,171 258,182").Mirrored(310) + Line(5, "299,96 310,85 321,96"), Light);
        painter.Fill(Coast.Rifleman().Scaled(0.8f, 0.8f).Moved(198, 336), Dark);
    });

    public static Sprite Shooting { get; } = Poster(sun: new(120, 250), painter =>
    {
        painter.Fill(Line(8, "300,220 272,330").Mirrored(304), Dusk);
        // Radii run 66, 53, 40, 27, 14, the largest first, since each disc covers the middle of
        // the one before. Even rings are rust, so the outermost and the bullseye match.
        for (var ring = 0; ring < 5; ring++)
        {
            painter.Fill(Circle(304, 196, 66 - ring * 13), ring % 2 == 0 ? Rust : Theme.Text);
        }

        painter.Fill(Circle(318, 176, 3.5f) + Circle(286, 208, 3.5f) + Circle(322, 214, 3.5f), Dark);
        Ground(painter);
        // The rifle's muzzle is at (58, -78) in Rifleman's own units. Scaled by 1.9 and moved by
        // (84, 344) it lands near (194, 196), which is why the flash, the tracer and the target's
        // centre share y 196. Moving or resizing the figure means working these out again.
        painter.Fill(Line(2.5f, "216,196 304,196"), Light).Fill(Coast.Rifleman().Scaled(1.9f, 1.9f).Moved(84, 344), Dark);
        Flash(painter, 204, 196);
    });

    public static Sprite Gear { get; } = Poster(sun: new(200, 280), painter =>
    {
        Ground(painter);
        painter.Fill(Ring(200, 256, 118, 3), Theme.Ally.WithAlpha(0.5f)).Fill(Circle(200, 256, 118), Theme.Ally.WithAlpha(0.14f));
        painter.Fill(Coast.Rifleman().Scaled(1.7f, 1.7f).Moved(188, 350), Dark);
        // Medal signs are drawn on a 48 by 48 grid centred on (24, 24), as Medal expects.
        Medal(painter, 84, 122, Theme.Ally, Icons.ShieldShape);
        Medal(painter, 200, 76, Theme.Amber, Polygon("29,2 8,28 21,28 18,46 40,19 26,19"));
        Medal(painter, 316, 122, Theme.Good, Box(18, 5, 12, 38, 2) + Box(5, 18, 38, 12, 2));
    });

    public static Sprite Deathmatch { get; } = Poster(sun: new(236, 232), painter =>
    {
        painter.Fill(Coast.Crane().Scaled(0.9f, 0.9f).Moved(48, 270), Dusk);
        // Containers are 124 wide, so this one is cut by the left edge, and those at 290 and 304
        // by the right. The upper one spans y 212 to 267 and rests on the lower one's top at 268.
        Container(painter, -20, 268, Theme.Ally.Shade(0.6f));
        Container(painter, 290, 268, Theme.Enemy.Shade(0.65f));
        Container(painter, 304, 212, Theme.Enemy.Shade(0.5f));
        Ground(painter);
        // A negative horizontal scale turns a figure to face left; the vertical scale stays
        // positive to keep it upright. The first figure's muzzle comes to about (204, 278), just
        // short of the flash.
        painter.Fill(Coast.Rifleman().Scaled(1.2f, 1.2f).Moved(134, 372) + Coast.Rifleman().Scaled(-0.85f, 0.85f).Moved(280, 338), Dark);
        // Feet at 213 overlap the upper container's top edge at 212, so no gap shows.
        painter.Fill(Coast.Rifleman().Scaled(-0.6f, 0.6f).Moved(350, 213), Dark);
        Flash(painter, 212, 278);
    });

    public static Sprite Gunfight { get; } = Poster(sun: new(200, 250), painter =>
    {
        var ruin = Polygon("0,330 0,170 30,170 30,190 62,190 62,214 96,214 96,260 120,260 120,330")
            - Polygon("26,300 26,250 ~46,214 66,250 66,300");
        painter.Fill(ruin.Mirrored(200), Dusk);
        Ground(painter);
        painter.Fill(Ellipse(200, 346, 84, 14) - Ellipse(200, 345, 77, 11), Theme.Amber).Fill(Line(6, "200,96 200,344"), Dusk);
        painter.Fill(
            Polygon("203,100 ~230,86 252,102 ~274,116 300,102 300,160 ~274,174 252,160 ~230,146 203,158"),
            Theme.Amber, Color.Hex(0xE0862A));
        // The muzzle reaches x 145, and its reflection about 200 reaches 255, so the two fighters
        // face each other across the flagpole.
        painter.Fill(Coast.Rifleman().Scaled(1.05f, 1.05f).Moved(84, 362).Mirrored(200), Dark);
    });

    public static Sprite Drop { get; } = Poster(sun: new(310, 286), painter =>
    {
        // Drawn with the nose at (0, 0) and the tail to the right. Moved by 34, the tail's 142
        // becomes 176, where the pale trail begins.
        var airplane = Polygon("0,0 ~4,-13 26,-14 110,-12 134,-40 146,-40 142,-4 96,10 20,12 ~2,10 0,0")
            + Polygon("44,-4 76,-4 104,34 90,34");
        painter.Fill(Line(2, "176,66 400,82"), Color.White.WithAlpha(0.25f)).Fill(airplane.Moved(34, 64), Dark);
        painter.Fill(
            Polygon("20,356 60,340 96,334 132,312 150,310 190,326 236,318 290,338 340,344 380,358 300,366 210,372 110,366"),
            Color.Hex(0x2C4038), Dark);
        // The lines meet at (0, 84), the centre of the jumper's head. Lines, jumper and canopy
        // share one origin, so scaling and moving them alike keeps them joined.
        var lines = (Line(1.5f, "-66,0 0,84") + Line(1.5f, "-22,0 0,84")).Mirrored(0);
        var jumper = Circle(0, 84, 6) + Line(11, "0,94 0,108") + (Line(4, "0,94 10,88 9,74") + Line(5, "2,108 7,132")).Mirrored(0);
        var canopy = Polygon("-68,2 ~-60,-52 0,-52 ~60,-52 68,2 ~45,-12 22,2 ~0,-12 -22,2 ~-45,-12 -68,2");
        foreach (var (x, y, size) in new[] { (256f, 150f, 0.85f), (110f, 186f, 0.45f) })
        {
            painter.Fill((lines + jumper).Scaled(size, size).Moved(x, y), Dark);
            painter.Fill(canopy.Scaled(size, size).Moved(x, y), Theme.Amber, Rust);
        }
    });

    public static Sprite Loot { get; } = Poster(sun: new(330, 276), painter =>
    {
        Ground(painter);
        // The beam reaches down to y 272, below the crate lid's top at 264, so the crate must be
        // painted after it to hide its foot.
        painter.Fill(Polygon("120,272 50,60 350,60 280,272"), Light.WithAlpha(0), Light.WithAlpha(0.55f));
        painter.Fill(Box(112, 268, 176, 92, 6), Color.Hex(0x56603F), Color.Hex(0x2F3828));
        painter.Fill(Box(106, 264, 188, 16, 4), Color.Hex(0x78845A));
        painter.Fill(Box(134, 280, 12, 80).Mirrored(200), Dark.WithAlpha(0.5f)).Fill(Box(188, 276, 24, 26, 3), Theme.Amber);
        var rifle =
            Polygon("-96,-6 -58,-8 -50,-14 46,-14 46,-8 96,-8 96,-2 46,-2 44,4 10,4 12,32 -4,33 -8,4 -24,4 -32,30 -46,26 -42,4 -92,22");
        // Turned about its own origin before it is moved; in the other order it would swing round
        // the poster's corner.
        painter.Fill((rifle + Box(-30, -24, 40, 8, 2) + Box(78, -18, 4, 12)).Turned(-10, 0, 0).Moved(200, 196), Dark);
        Medal(painter, 124, 104, Theme.Good, Box(18, 5, 12, 38, 2) + Box(5, 18, 38, 12, 2));
        Medal(painter, 276, 94, Theme.Ally, Icons.ShieldShape);
    });

    // Shown only on the loading card, so the card lets each go in play, and it is painted again when next dealt.
    private static Sprite Poster(Vector2 sun, Action<ShapePainter> subject) =>
        Sprite.Paint(Side, Side, density: 1.5f, isShownInPassing: true, paint: painter =>
    {
        const float horizon = 304;
        // The sky starts at 0.12 at the top edge and reaches 1 at the horizon, which leaves out
        // the darkest part of Coast's gradient.
        painter.Fill(Box(0, 0, Side, horizon), point => Coast.Sky(0.12f + 0.88f * point.Y / horizon));
        painter.Glow(sun.X, sun.Y, 170, Light.WithAlpha(0.7f)).Fill(Circle(sun.X, sun.Y, 34), Color.Hex(0xFFF1C9));
        painter.Fill(Box(0, horizon, Side, Side - horizon), Color.Hex(0x7B6073), Color.Hex(0x1B2A40));
        subject(painter);
        // Comes last so that it trims the subject too. The outer box reaches one unit past the
        // canvas on each side, so only the corners outside the rounded box are cleared.
        painter.Erase(Box(-1, -1, Side + 2, Side + 2) - Box(0, 0, Side, Side, Theme.Corner));
    });

    /// <summary>
    /// Its uneven top lies between y 316 and 324 and it fills down to 400, hiding the feet of what
    /// was painted before.
    /// </summary>
    private static void Ground(ShapePainter painter) =>
        painter.Fill(Polygon("0,400 0,322 70,316 160,324 260,318 400,322 400,400"), Color.Hex(0x2B2F45), Dark);

    private static void Flash(ShapePainter painter, float x, float y) =>
        painter.Glow(x, y, 44, Theme.Amber).Fill(Star(0, 0, 6, 12, 5).Scaled(1.5f, 1).Moved(x, y), Light);

    /// <summary>
    /// Nine ribs, 4 wide at steps of 13, run from x + 8 to x + 116, leaving 8 clear at both ends of
    /// the 124.
    /// </summary>
    private static void Container(ShapePainter painter, float x, float y, Color color) => painter
        .Fill(Box(x, y, 124, 55, 2), color)
        .Fill(Union(Enumerable.Range(0, 9).Select(rib => Box(x + 8 + rib * 13, y + 6, 4, 43))), color.Shade(0.75f));

    /// <summary>
    /// At 0.85 the centre of a 48-unit sign moves from 24 to 20.4, so subtracting 20.4 puts it on
    /// (x, y).
    /// </summary>
    private static void Medal(ShapePainter painter, float x, float y, Color color, Silhouette icon) => painter
        .Fill(Circle(x, y, 36), Dark)
        .Fill(Ring(x, y, 35, 3) + icon.Scaled(0.85f, 0.85f).Moved(x - 20.4f, y - 20.4f), color);
}
