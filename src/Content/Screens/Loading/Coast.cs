/*
 * Paints the wide harbour picture behind the splash and loading screens, and lends its sky
 * gradient, crane and rifleman to the tutorial posters. Paint works from far to near: sky, stars,
 * sun, clouds and hills, then sea, harbour and headland, each covering part of what came before.
 * One seeded generator is passed along this path, so the scattered details depend on the order of
 * the draws. The painter keeps no state between runs and can run on a worker, since
 * SplashScreen.PaintAhead asks for the pixels there.
 */
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>The painted harbour at sundown behind the splash and the loading screen.</summary>
public static class Coast
{
    /// <summary>
    /// The outlines below are written for 1680 by 720 with the horizon at 470, so changing a
    /// constant alone would pull the shapes apart.
    /// </summary>
    private const float Width = 1680;
    private const float Horizon = 470;

    private static readonly Vector2 Sun = new(1010, 440);
    private static readonly Color Rock = Color.Hex(0x111A25);
    private static readonly Color Lamp = Color.Hex(0xFFD98A);

    /// <summary>The loading card's, shown only between scenes: the card lets it go in play, and it is painted again for the next switch.</summary>
    public static Sprite Picture { get; } = Sprite.Paint(Width, 720, Paint, density: 1, isShownInPassing: true);

    /// <summary>
    /// Runs from 0 at the top of the sky to 1 at the horizon; values outside are clamped by Blend.
    /// </summary>
    public static Color Sky(float height) => Blend(height, 0x14213A, 0x2F4468, 0x85627A, 0xE08A58, 0xFBC46E);

    /// <summary>A dockside crane standing on (0, 0), 230 high, its jib to the right.</summary>
    public static Silhouette Crane() =>
        Line(7, "-26,0 -12,-120").Mirrored(0) + Line(3, "-24,-14 20,-50 -16,-84 12,-118").Mirrored(0) + Box(-30, -148, 54, 30, 3)
        + Line(5, "10,-130 150,-226 -4,-150") + Line(4, "-14,-148 -18,-196") + Line(1.6f, "-44,-140 -18,-196 150,-226 150,-140")
        + Box(-52, -146, 24, 20, 2) + Box(128, -140, 44, 20, 1);

    /// <summary>A crew member standing on (0, 0), 100 high, with a rifle raised to the right.</summary>
    public static Silhouette Rifleman() =>
        Circle(2, -90, 8) + Box(-7, -100, 18, 10, 5) + Line(19, "-1,-72 -3,-52") + Box(-20, -78, 13, 24, 4)
        + Line(10.5f, "0,-48 12,-28 12,-6") + Line(10.5f, "-5,-48 -10,-27 -20,-6") + Box(7, -7, 17, 7, 3) + Box(-26, -7, 16, 7, 3)
        + Line(7, "3,-74 20,-62 34,-73") + Box(2, -81, 42, 6.5f, 1) + Box(42, -79.5f, 16, 3) + Box(16, -86, 12, 4, 1)
        + Line(4.5f, "25,-76 27,-66");

    /// <summary>
    /// Spreads the stops evenly over 0 to 1 and mixes the two neighbours. With five stops, t 0.3
    /// gives place 1.2: stop 1 with a fifth of stop 2. The clamp to 0.9999 keeps place + 1 inside
    /// the span when t is 1. At least two stops are needed.
    /// </summary>
    private static Color Blend(float t, params ReadOnlySpan<uint> stops)
    {
        var place = Maths.Clamp(t, 0, 0.9999f) * (stops.Length - 1);
        return Color.Lerp(Color.Hex(stops[(int)place]), Color.Hex(stops[(int)place + 1]), place % 1);
    }

    private static void Paint(ShapePainter painter)
    {
        // A fixed seed, made anew on each run, gives the same picture whenever it is repainted. An
        // added or removed draw shifts all that follow, down to the glints on the sea.
        var chance = new Rng(7);
        painter.Fill(Box(0, 0, Width, Horizon), point => Sky(point.Y / Horizon));
        for (var star = 0; star < 70; star++)
        {
            var (x, y) = (chance.Range(0, Width), chance.Range(0f, 190f));
            // Stars fade towards the horizon: alpha is 0.7 at the top, 0.35 at y 95 and nothing at
            // 190.
            painter.Fill(Circle(x, y, chance.Range(0.6f, 1.3f)), Color.White.WithAlpha(0.7f * (1 - y / 190)));
        }

        painter.Glow(Sun.X, Sun.Y, 300, Lamp.WithAlpha(0.7f)).Fill(Circle(Sun.X, Sun.Y, 44), Color.Hex(0xFFF1C9));
        for (var cloud = 0; cloud < 16; cloud++)
        {
            var (x, y, length) = (chance.Range(-100, Width), chance.Range(150f, 400f), chance.Range(140f, 360f));
            var shape = Box(x, y, length, 10, 5) + Box(x + length * 0.2f, y - 8, length * 0.45f, 12, 6);
            // A cloud takes the colour of the sky a fifth further down, so it stands out from what
            // is behind it. At y 400 this asks for 1.05, which Blend clamps.
            painter.Fill(shape, Sky(y / Horizon + 0.2f).WithAlpha(0.45f));
        }

        // The hills end at 471, one unit below the horizon, and the sea painted next covers that
        // overlap, so no seam shows.
        painter.Fill(Polygon("0,471 0,400 110,372 220,404 330,384 470,428 600,440 760,471"), Color.Hex(0x6F5670), Color.Hex(0xA06F6E));
        painter.Fill(Polygon("1120,471 1240,436 1370,420 1500,380 1600,398 1680,370 1680,471"), Color.Hex(0x6F5670), Color.Hex(0xA06F6E));
        PaintSea(painter, chance);
        PaintHarbour(painter);
        PaintHeadland(painter);
    }

    private static void PaintSea(ShapePainter painter, Rng chance)
    {
        painter.Fill(Box(0, Horizon, Width, 250), point => Blend((point.Y - Horizon) / 250, 0x9A6F6C, 0x3E4864, 0x22324A, 0x162233));
        for (var glint = 0; glint < 70; glint++)
        {
            // The power pushes glints towards the horizon: a draw of 0.5 becomes a depth of 0.33.
            // With depth they grow longer and thicker, spread from 26 to 136 units either side of
            // the sun, and fade out.
            var depth = MathF.Pow(chance.Range(0f, 1f), 1.6f);
            var length = chance.Range(16f, 60f) * (1 + depth);
            var x = Sun.X + chance.Range(-1f, 1f) * (26 + 110 * depth) - length / 2;
            painter.Fill(Box(x, Horizon + 2 + depth * 150, length, 1.5f + depth * 2, 0.7f), Lamp.WithAlpha(0.6f * (1 - depth)));
        }
    }

    private static void PaintHarbour(ShapePainter painter)
    {
        // The deck's top is at 512, and buildings and cranes reach to 513 so that they join it.
        // The last of the 18 piles ends at 696, inside the 700 of the deck.
        var quay = Box(0, 512, 700, 16) + Union(Enumerable.Range(0, 18).Select(pile => Box(10 + pile * 40, 526, 6, 20)))
            + Polygon("40,513 40,452 110,424 180,452 180,440 250,412 320,440 320,513") + Box(84, 372, 14, 70)
            + Crane().Moved(400, 513) + Crane().Scaled(0.68f, 0.68f).Moved(596, 513);
        painter.Fill(quay, Color.Hex(0x232A42), Color.Hex(0x1A2436));
        painter.Fill(Box(448, 490, 56, 22, 1), Color.Hex(0x5E3538)).Fill(Box(506, 490, 56, 22, 1), Color.Hex(0x27455C));
        painter.Fill(Box(476, 467, 56, 22, 1), Color.Hex(0x6E5334));
        painter.Fill(Union(Enumerable.Range(0, 5).Select(window => Box(196 + window * 24, 464, 10, 14, 1))), Lamp.WithAlpha(0.75f));
    }

    private static void PaintHeadland(ShapePainter painter)
    {
        const float x = 1310;
        // The beam is brightest at the lamp and gone at x 760; halfway, at 1035, its alpha is
        // 0.15.
        painter.Fill(Polygon("1310,268 760,200 760,310"), point => Lamp.WithAlpha(0.3f * Maths.InverseLerp(760, x, point.X)));
        painter.Fill(Polygon("1295,286 1325,286 1337,470 1283,470"), Color.Hex(0xB49A96), Color.Hex(0x5B5568));
        // The bands follow the tower's taper, which widens by 12 on each side over 184 units. At y
        // 318 that gives 17 either side of 1310, hence 1293 and 1327. A change to the tower needs
        // new corners here.
        painter.Fill(
            Polygon("1293,318 1327,318 1329,350 1291,350") + Polygon("1288.7,384 1331.3,384 1333.5,418 1286.5,418"),
            Color.Hex(0x753438));
        painter.Glow(x, 268, 80, Lamp).Fill(Box(x - 11, 256, 22, 26), Color.Hex(0xFFF6DA));
        painter.Fill(Polygon("1293,257 1310,238 1327,257") + Box(x - 23, 280, 46, 7, 1) + Line(2, "1299,256 1299,281").Mirrored(x), Rock);
        // Painted after the tower, because its ridge hides the tower's foot at 470.
        painter.Fill(
            Polygon("1090,720 1130,580 1176,548 1196,496 1250,466 1340,458 1340,440 1368,422 1396,440 1396,460 1500,470 1680,446 1680,720"),
            Color.Hex(0x1C2436),
            Rock);
        painter.Fill(Box(1362, 442, 10, 11), Lamp);
        painter.Fill(
            Polygon("0,720 0,590 120,574 260,596 380,590 520,622 700,612 900,632 1060,604 1240,612 1440,572 1680,590 1680,720"),
            Theme.Ink);
    }
}
