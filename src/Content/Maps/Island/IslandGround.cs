/*
 * Defines the island as functions of a point on the map. Shape works out the ground, Sample stores
 * it once as a grid, and Height reads that grid for everything else. Road and Town give distances
 * to an edge, below zero inside, and IsWild and IsWooded combine such tests to decide where things
 * may grow. Covers turns the same functions into ground colours, so the look and the planting
 * agree.
 */
using Content.Kit;

namespace Content.Maps;

/// <summary>The island's shape: its coast, hills, roads and woods. The sea lies at height 0.</summary>
internal static class IslandGround
{
    public const float Reach = 330;
    public const float Cell = 5;

    public static readonly Vector2 Summit = new(-62, 78);

    private const float RoadWidth = 7.5f;

    /// <summary>
    /// Rows share their end points where roads meet. The fifth and sixth together close the ring,
    /// from (-160, -135) to (130, 185) and back.
    /// </summary>
    private static readonly Vector2[][] Roads =
    [
        [new(0, 0), new(48, 0), new(95, -40), new(112, -112), new(205, -112)],
        [new(0, 0), new(-48, 0), new(-92, -38), new(-105, -95), new(-200, -95)],
        [new(0, 0), new(0, 50), new(45, 92), new(78, 140), new(172, 140)],
        [new(0, 0), new(0, -60), new(22, -130), new(-8, -200), new(5, -250)],
        [new(-160, -135), new(-160, -45), new(-185, 10), new(-170, 70), new(-170, 160), new(-90, 195), new(30, 205), new(130, 185)],
        [new(130, 185), new(130, 90), new(178, 20), new(165, -60), new(165, -150), new(80, -190), new(-8, -200), new(-160, -135)],
        [new(-210, 120), new(-125, 120), new(-92, 96), Summit],
    ];

    /// <summary>
    /// Sampled on first use. Shape and whatever it calls must not read Heights or Height, as the
    /// grid would then wait on itself.
    /// </summary>
    private static readonly Lazy<HeightField> Field = new(Sample);

    public static Rect Area => new(-Reach, -Reach, 2 * Reach, 2 * Reach);
    public static HeightField Heights => Field.Value;

    /// <summary>The height of the very triangles that are drawn and walked on.</summary>
    public static float Height(Vector2 at) => Heights.HeightAt(at.X + Reach, at.Y + Reach);

    public static float Road(Vector2 at)
    {
        var nearest = float.MaxValue;
        foreach (var road in Roads)
        {
            nearest = MathF.Min(nearest, Zone.Path(at, RoadWidth, road));
        }

        return nearest;
    }

    public static float Town(Vector2 at) => Settlement.All.Min(town => town.Edge(at));

    /// <summary>
    /// Keeps to ground half a metre above the 1.7 where the beach gives out in Covers, off the road
    /// verges, outside the settlements and away from the summit, which is planted separately.
    /// </summary>
    public static bool IsWild(Vector2 at) => Height(at) > 2.2f && Road(at) > 1.5f && Town(at) > 0 && Vector2.Distance(at, Summit) > 34;

    /// <summary>
    /// MoorColor reads the same patches and blends across 0.5 to 0.6, so the ground is half way to
    /// moss at this edge of the wood. Change the numbers in both.
    /// </summary>
    public static bool IsWooded(Vector2 at) => Noise.Patches(at, 75, 21) > 0.55f;

    /// <summary>
    /// Turf comes last because its distance is -1 everywhere: it is what remains where nothing more
    /// particular applies.
    /// </summary>
    public static Cover[] Covers() =>
    [
        new(Surface.Gravel, spot => spot.Position.Y - 1.7f + Zone.Fray(spot.At, 0.5f, 14), BeachColor),
        Cover.Crags(seaLevel: -5, steepness: 0.87f),
        .. Settlement.All.Select(town => Cover.Paving(town.Paving, town.PavingColor, town.Paved)),
        Cover.Track(Road),
        new(Surface.Turf, _ => -1, spot => MoorColor(spot.At)),
    ];

    /// <summary>The colours change in broad drifts, which still read from the airplane.</summary>
    private static Color MoorColor(Vector2 at) =>
        Color.Lerp(Cover.MoorColor(at * 0.4f + new Vector2(90)), Palette.Moss.Shade(1.1f), 0.7f * Noise.Step(0.5f, 0.6f, Noise.Patches(at, 75, 21)));

    private static Color BeachColor(Spot spot) => Color.Lerp(Palette.Soil, Palette.Sand.Shade(1.15f), Noise.Step(-0.6f, 0.7f, spot.Position.Y));

    private static HeightField Sample()
    {
        // One more sample than cells, to close the far edge: 660 / 5 + 1 = 133.
        var side = (int)(2 * Reach / Cell) + 1;
        var heights = new float[side, side];
        // Every index writes an element of its own, so the threads need no lock. Index 134 is
        // column 1, row 1, at (-325, -325).
        Parallel.For(0, side * side, i => heights[i % side, i / side] = Shape(Area.Min + new Vector2(i % side, i / side) * Cell));
        return new(heights, Cell);
    }

    private static float Shape(Vector2 at)
    {
        // Roughly the distance in from the coast, negative at sea. The noise frays a circle of
        // radius 282, and the three hills subtracted bite bays out of it.
        var inland = 282 - at.Length() + Zone.Fray(at, 34, 120) + Zone.Fray(at, 8, 35)
            - 46 * Zone.Hill(at, 250, -160, 85) - 50 * Zone.Hill(at, -285, 10, 75) - 40 * Zone.Hill(at, 20, 290, 70);
        // Passes through 0, the sea level, where inland is 0, and levels off at 4 m either way.
        var beach = float.Lerp(-4, 4, Noise.Step(-34, 34, inland));
        var hills = 27 * Zone.Hill(at, Summit.X, Summit.Y, 105) + 19 * Zone.Hill(at, 95, 40, 75) + 21 * Zone.Hill(at, -60, -135, 70)
            + 13 * Zone.Hill(at, 70, -115, 55) + 11 * Noise.Patches(at, 70, 4) + 2.5f * Noise.Patches(at, 22, 6);
        // Hills fade in between 10 and 95 m inland, so the shore stays low. The summit is then
        // levelled at 36 within 8 m, blending out by 30.
        var height = float.Lerp(beach + hills * Noise.Step(10, 95, inland), 36, Noise.Step(30, 8, Vector2.Distance(at, Summit)));
        foreach (var town in Settlement.All)
        {
            // Runs last so that it overrides the hills. The ground is level to one cell beyond the
            // town's edge, so triangles that cross the edge stay flat, and it returns to its
            // natural height 42 m out.
            height = float.Lerp(height, town.Centre.Y, Noise.Step(42, Cell, town.Edge(at)));
        }

        return height;
    }
}
