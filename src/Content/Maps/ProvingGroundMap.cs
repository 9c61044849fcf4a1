/*
 * Builds a square arena whose southern half is the northern one turned by 180 degrees about the
 * centre. Lay puts down the ground, then runs LayHalf twice, the second time in a turned frame
 * with other paints and numbers. The same turn is made for the ground by BothHalves and for the
 * markers by MapPoint.Turned, so all three must keep the origin as their centre. House positions,
 * pads, paths and markers are separate numbers that have to be changed together.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>A mock village of painted plywood round a water tower. Each half is the other turned about the tower.</summary>
public sealed class ProvingGroundMap() : Map(EScene.DeathmatchTestField)
{
    /// <summary>
    /// Matches the x and z of Markers.Bounds.
    /// </summary>
    private static readonly Rect Field = new(-32, -32, 64, 64);

    /// <summary>
    /// Each row pairs points left and right of the middle. Turned makes the other team's: (-1.5,
    /// 28) facing 215 becomes (1.5, -28) facing 395, which is 35.
    /// </summary>
    private static readonly MapPoint[] NorthSpawns =
    [
        new(-1.5f, 28, 215), new(1.5f, 28, 145), new(-4, 28.3f, 215), new(4, 28.3f, 145),
        new(-1.3f, 30.4f, 210), new(1.3f, 30.4f, 150), new(-4, 30.6f, 210), new(4, 30.6f, 150),
    ];

    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-32, -1, -32), new(32, 30, 32)),
        Alpha = [.. NorthSpawns.Select(point => point.Turned)],
        Bravo = NorthSpawns,
        Interests =
        [
            new(0, 0), .. MapPoint.Paired(point => point.Turned, new(-15, 10), new(22, 1), new(3, 11), new(-25, 16), new(13, 9)),
            new(10, 0),
        ],
        Loot =
        [
            .. MapPoint.Paired(
                point => point.Turned, new(-8, 26), new(9, 26), new(0, 18.5f), new(-15, 10), new(13, 9), new(24, 20), new(-26, 1)),
            new(0, 0),
        ],
    };

    public override Vista[] Vistas { get; } =
    [
        new("street", new(9.8f, 5, -16.5f), new(-2, 8, 2)),
        new("back", new(13, 1.7f, -27), new(2, 3.5f, -8)),
        new("cross", new(27, 1.7f, 2.5f), new(0, 3, 2)),
        new("above", new(-22, 30, -48), new(0, 0, -2)),
    ];

    protected override (float Heading, float Elevation) Sun => (228, 33);

    protected override void Lay(Site site)
    {
        // The land runs 2 past Field on each side, so the ground goes on beyond the fences at 32.
        new Land(
            new(-34, -34, 68, 68),
            at => Zone.Fells(at, new(-36, -36, 72, 72), 58, 11),
            Cover.Crags(-50, 0.74f),
            Cover.Paving(Surface.Slabs, Palette.Concrete, Pads),
            Cover.Track(Streets),
            Cover.Moor(Streets)).LayOn(site);
        site.Floor(new(-34, -34, 68, 68), Surface.EarthTag);
        site.WaterTower(default);
        LayHalf(site, 0, [Palette.Blue, Palette.Teal, Palette.Whitewash, Palette.Green]);
        // The frame closes before the turbines, gulls and moorland, which are laid once for the
        // whole map.
        using (site.At(default, South))
        {
            LayHalf(site, 1, [Palette.Red, Palette.Amber, Palette.Whitewash, Palette.Orange]);
        }

        site.Turbine(site.OnGround(90, 120), 220);
        site.Turbine(site.OnGround(140, 70), 220);
        site.Gulls(new(0, 24, 0), 15);
        // Streets already takes in the pads with a margin of 0.6, but a larger fray could lift it
        // above zero on a pad, so Pads is tested as well.
        site.Moorland(Field, at => Streets(at) > 0 && Pads(at) > 0);
    }

    /// <summary>
    /// The smaller value wins, so a point counts as inside if it or its opposite lies in the half
    /// described: (15, -10) is tried as (-15, 10) too.
    /// </summary>
    private static float BothHalves(Vector2 at, Func<Vector2, float> half) => MathF.Min(half(at), half(-at));

    /// <summary>
    /// The first box is for the water tower; the others allow 0.5 round each house. The house at
    /// (-15, 10) faces east, so its 9 by 7 becomes a pad of 8 by 10.
    /// </summary>
    private static float Pads(Vector2 point) => BothHalves(point, at => Zone.Nearest(
        Zone.Box(at, new(-4, -4, 8, 8)),
        Zone.Box(at, new(-7, 15, 14, 7)),
        Zone.Box(at, new(-19, 5, 8, 10)),
        Zone.Box(at, new(8, 5, 10, 8)),
        Zone.Box(at, new(20, 16, 8, 8))));

    /// <summary>
    /// Fray takes the unturned point, outside BothHalves, so the ragged edges need not match
    /// between the halves.
    /// </summary>
    private static float Streets(Vector2 point) => Zone.Fray(point, 0.8f, 2.5f) + BothHalves(point, at => Zone.Nearest(
        Pads(at) - 0.6f,
        Zone.Disc(at, 0, 0, 8),
        Zone.Path(at, 5, new(0, 0), new(33, 0), new(70, 12)),
        Zone.Path(at, 3.4f, new(0, 0), new(-8.5f, 13), new(-9, 25), new(0, 29), new(10, 25), new(11, 16), new(3, 11), new(0, 0)),
        Zone.Path(at, 2, new(-9, 25), new(-25, 19), new(-26, 0)),
        Zone.Path(at, 2, new(10, 25), new(22, 14), new(22, 0))));

    /// <summary>
    /// Expects four paints, and 0 or 1 for half. Indices 1 to 8 then give 11 to 18 and 21 to 28,
    /// without repeats.
    /// </summary>
    private static void LayHalf(Site site, int half, Color[] paints)
    {
        string Number(int index) => $"{half * 10 + index + 10}";
        // These sit at the middle of a wall 7 long, so they suit only houses 7 deep; the first
        // house is 6 deep and has its side door at 3.
        Opening[] door = [Opening.Door(3.5f)], window = [Opening.Window(3.5f)];
        MockHouse(
            site,
            new(0, 0, 18.5f),
            South,
            new(13, 3.1f, 6),
            paints[0],
            Number(1),
            [Opening.Window(2), Opening.Window(5.2f), Opening.Door(10.4f)],
            [Opening.Door(10.4f)],
            [],
            [Opening.Door(3)]);
        MockHouse(
            site,
            new(-15, 0, 10),
            East,
            new(9, 5.6f, 7),
            paints[1],
            Number(2),
            [Opening.Door(2.4f), Opening.Window(6.8f)],
            [Opening.Window(2.5f), Opening.Door(6.5f)],
            window,
            window);
        MockHouse(
            site,
            new(13, 0, 9),
            South,
            new(9, 3.1f, 7),
            paints[2],
            Number(3),
            [Opening.Window(2.2f), Opening.Door(6.6f)],
            [Opening.Door(6.6f)],
            window,
            door);
        MockHouse(site, new(24, 0, 20), West, new(7, 3.1f, 7), paints[3], Number(4), [Opening.Door(2.2f)], [], door, door);

        site.NumberedWall(new(-1, 0, 9.5f), 10, Number(5), paints[0]);
        site.NumberedWall(new(-16.5f, 0, 21), -25, Number(6), paints[3]);
        site.NumberedWall(new(-26, 0, 10), 5, Number(7), paints[1]);
        site.NumberedWall(new(17, 0, -0.6f), 80, Number(8), paints[0], width: 3);
        site.TyreWall(new(6.6f, 0, 2), 70, paints[0]);
        site.TyreWall(new(14.5f, 0, 19), 30, paints[1]);
        site.TyreWall(new(-25, 0, 25), 40, paints[0]);
        site.Tyres(new(7.3f, 0, 21.2f), 3, Palette.Chalk);
        site.Sandbags(new(25.5f, 0, 7.5f), -10);
        site.Crates(new(29.5f, 0, -2), East);
        site.Crates(new(16, 0, 30.6f));
        site.Drums(new(-10.7f, 0, 5.2f), paints[0]);
        site.Drums(new(-30.5f, 0, 17), Palette.Olive);
        site.Lorry(new(-14, 0, 29.5f), 95, Palette.Olive, Palette.Khaki);
        site.Target(new(30.5f, 0, 11), West);
        site.Cone(new(4.6f, 0, 4.8f));
        site.Cone(new(-4.8f, 0, 4.5f));
        site.Puddle(new(11.5f, 0, 1), 1.6f);
        site.Flagpole(new(7.5f, 0, 31), paints[0], 8);
        site.Pine(new(-29.5f, 0, 29), 9);
        site.Watchtower(new(35, 0, 27), 0, paints[0]);
        // Only the north and east sides are fenced here; the turned half supplies the south and
        // west.
        site.WireFence(new(32, 0, 32), new(-32, 0, 32));
        site.WireFence(new(32, 0, -32), new(32, 0, 32));
        site.Signboard(new(0, 0, 32.3f), South, "PROVING GROUND", paints[0].Shade(0.8f), 0.45f, 1.7f);
    }

    private static void MockHouse(
        Site site,
        Vector3 at,
        float facing,
        Vector3 size,
        Color paint,
        string number,
        Opening[] front,
        Opening[] back,
        Opening[] left,
        Opening[] right)
    {
        // From here on, positions are relative to the middle of the house, with its front turned
        // to facing.
        using var _ = site.At(at, facing);
        var walls = WallStyle.Plywood(Color.Lerp(paint, Palette.Chalk, 0.15f));
        site.Room(size, walls, front, back, left, right);
        // Sits 0.1 above the walls and overhangs them by 0.1 all round. It rises 0.3 of the depth,
        // 1.8 on a house 6 deep.
        site.GableRoof(
            Vector3.Up * (size.Y + 0.1f),
            new(size.X + 0.2f, size.Z * 0.3f, size.Z + 0.2f),
            Surface.Corrugated,
            Palette.Steel.Shade(0.85f),
            Palette.Wood,
            WallStyle.Plywood(Palette.Wood.Shade(1.15f)));
        // Tucked into an inside corner, 0.75 from both wall lines: (5.75, -2.25) in the first
        // house.
        site.Crate(new(size.X / 2 - 0.75f, 0, 0.75f - size.Z / 2), 0, 1);
        // Chalk lettering would hardly show on whitewash.
        var ink = paint == Palette.Whitewash ? Palette.Navy : Palette.Chalk;
        for (var side = 0; side < 4; side++)
        {
            // Even sides lie half the depth away, odd ones half the width, plus 0.1 to clear the
            // wall: 3.1 and 6.6 for the first house. The frame closes after each pass, so the
            // turns do not add up.
            using var face = site.At(Towards(side * 90) * ((side % 2 == 0 ? size.Z : size.X) / 2 + 0.1f), side * 90);
            if (side % 2 == 1)
            {
                // Above the wall top, at 3.95 on a low house, on the ends closed by the roof's
                // gables.
                site.Lettering(number, new(0, size.Y + 0.85f, 0), 0.85f, Palette.Navy);
            }
            else if (size.Y > 5)
            {
                // Only the house 5.6 high comes here; a wall of 3.1 would end below the 4.3 of the
                // number and window.
                site.Lettering(number, new(0, 4.3f, 0), 1, ink);
                site.Mesh.BothSides(() => site.Glazing(new(size.X * 0.3f, 4.3f, 0), new(1.2f, 1.2f), Palette.Wood));
            }
        }
    }
}
