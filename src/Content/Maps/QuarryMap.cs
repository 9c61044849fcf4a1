/*
 * Builds a quarry 64 units square out of five flat terraces walled by rock faces. Lay puts down
 * the moor, then the terraces and the height function that repeats their levels, then the pieces
 * that stand once, then the props that BothEnds lays for north and south, and last the gulls and
 * moorland plants. LayFaces, LayWays and LayCover therefore give positions only from the middle
 * line northwards, at Z of 0 or more. Haul feeds the ruts, the packed colour in Dust and the strip
 * kept free of stones, so changing its points moves all three.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>
/// A granite quarry on three levels: the pit, a bench on each side with a bridge between them, and the top under the crusher.
/// </summary>
public sealed class QuarryMap() : Map(EScene.Elevation)
{
    private const float Bench = 3.5f;
    private const float Top = 7;
    /// <summary>
    /// Corner, then size: this runs from -32 to 32 on both axes.
    /// </summary>
    private static readonly Rect Quarry = new(-32, -32, 64, 64);
    /// <summary>
    /// Spans x from -10 to 32 and z from -12 to 12, so its east side is also the quarry's, and the
    /// road can come in level with the floor.
    /// </summary>
    private static readonly Rect Pit = new(-10, -12, 42, 24);

    // Where the lorries come in off the road, turn round the silo and go out again.
    private static readonly Vector2[] Haul =
    [
        new(34, 1.3f), new(27, 1.4f), new(20, 1.8f), new(13, 2.2f), new(6, 2.6f), new(2, 4.2f), new(-1, 4.9f), new(-4.5f, 4.4f),
        new(-6.3f, 2.2f), new(-6.5f, 0), new(-6.3f, -2.2f), new(-4.5f, -4.4f), new(-1, -4.9f), new(2, -4.2f), new(6, -2.6f),
        new(13, -2.2f), new(20, -1.8f), new(27, -1.4f), new(34, -1.3f),
    ];

    /// <summary>
    /// Pairs on either side of x = 10, the line of the bridge, behind the house at z = 21.5. The
    /// headings of a pair add up to 360, so 220 sends one player round the west of the house and
    /// 140 the other round the east.
    /// </summary>
    private static readonly MapPoint[] NorthSpawns =
    [
        new(8, 28, 220, Bench), new(12, 28, 140, Bench), new(5.5f, 28.3f, 220, Bench), new(14.5f, 28.3f, 140, Bench),
        new(8.5f, 30.3f, 215, Bench), new(11.5f, 30.3f, 145, Bench), new(6, 30.4f, 215, Bench), new(14, 30.4f, 145, Bench),
    ];

    /// <summary>
    /// Only the north side is written out and Mirrored supplies the south. Points with a Z of 0
    /// stand outside Paired because their mirror image would fall on the same spot.
    /// </summary>
    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-32, -1, -32), new(32, 40, 32)),
        Alpha = [.. NorthSpawns.Select(point => point.Mirrored)],
        Bravo = NorthSpawns,
        Interests =
        [
            new(10, 0, Y: Bench),
            .. MapPoint.Paired(point => point.Mirrored, new(-22, 10, Y: Top), new(17, 5), new(-2, 15.5f, Y: Bench), new(23, 16, Y: Bench)),
            new(-13, 0, Y: Bench), new(5, 0), new(-24, 0, Y: Top),
        ],
        Loot =
        [
            .. MapPoint.Paired(
                point => point.Mirrored,
                new(1, 26, Y: Bench),
                new(19, 26, Y: Bench),
                new(10, 15, Y: Bench),
                new(-21, 20, Y: Top),
                new(17, 5),
                new(-13, 10, Y: Bench)),
            new(-24, 0, Y: Top), new(10, 0, Y: Bench), new(6, 0),
        ],
    };

    /// <summary>
    /// Each has the eye first and the point looked at second. Eye heights include the terrace: 8.7
    /// in "top" is Top plus 1.7.
    /// </summary>
    public override Vista[] Vistas { get; } =
    [
        new("pit", new(21, 6.5f, -9), new(-12, 6.5f, 3)),
        new("top", new(-18, 8.7f, -9), new(14, 3, 3)),
        new("floor", new(22.5f, 1.7f, -8), new(-6, 5, 4)),
        new("above", new(38, 36, -40), new(-2, 2, 0)),
    ];

    protected override (float Heading, float Elevation) Sun => (128, 30);

    protected override void Lay(Site site)
    {
        // Moor answers -1 inside the quarry, which is below the LowestSeen of -0.5 given here;
        // keep the two in that order.
        new Land(
            new(-40, -40, 80, 80),
            Moor,
            Cover.Crags(-50),
            Cover.Track(at => Zone.Path(at, 6, new(30, 0), new(120, 0))),
            Cover.Moor())
        { Cell = 2, Rings = 3, RingCells = 7, LowestSeen = -0.5f }.LayOn(site);
        // The five areas tile the quarry with no gap or overlap: 1008 + 144 + 960 + 960 + 1024 =
        // 4096 = 64 × 64. Height states the same borders again, so change both together.
        Terrace(site, Pit, 0);
        Terrace(site, new(-16, -12, 6, 24), Bench);
        Terrace(site, new(-16, 12, 48, 20), Bench);
        Terrace(site, new(-16, -32, 48, 20), Bench);
        Terrace(site, new(-32, -32, 16, 64), Top);
        site.GroundHeight = Height;

        // The spout reaches 22 from x = -24, which ends at x = -2 where the silo stands, so the
        // two have to move together.
        site.Crusher(new(-24, Top, 0), East, spout: new(0, 3, 22), Palette.Red.Shade(0.9f));
        site.Silo(new(-2, 0, 0), 2.3f, 7.6f, Palette.Whitewash);
        // At 24.6 long it reaches z = ±12.3 and rests 0.3 on each bench. The extra 0.02 keeps its
        // top from lying in the same plane as the bench, which would flicker.
        site.Deck(new(10, Bench + 0.02f, 0), new(3.8f, 24.6f), Palette.Teal, legs: 0);
        // Closes the road's gap in the rim, which LayFaces leaves open between z = -6.5 and 6.5,
        // with 0.5 to spare at each end.
        site.WireFence(new(32, 0, -7), new(32, 0, 7));
        site.Lorry(new(21, 0, -0.5f), 70, Palette.Amber);
        LayFloor(site);
        BothEnds(site, isNorth =>
        {
            LayFaces(site);
            LayWays(site);
            LayCover(site, isNorth);
            site.SpoilHeap(new(30.3f, 0, 10), new(3, 1.3f, 2.6f), 20);
            site.SpoilHeap(new(-5.5f, 0, 11.1f), new(3.4f, 0.9f, 1.5f), 0);
        });
        site.Gulls(new(0, 28, 0), 18);
        // Plants keep off the band from 0.5 inside the edge to 2.5 outside, where the rim faces
        // stand. The pattern binds before &&, so ground on either side must also be unworn: (10,
        // 30) is 2 from the edge, giving 4.5 - 2 = 2.5 before fraying, and stays turf.
        site.Moorland(Quarry, at => Zone.Box(at, Quarry) is > 2.5f or < -0.5f && Worn(at) > 0);
    }

    /// <summary>
    /// The tests run in order: outside first, then the western top, then the pit, and what is left
    /// is bench. So (-24, 0) gives 7, (-13, 0) gives 3.5 and (0, 0) gives 0.
    /// </summary>
    private static float Height(Vector2 at) => Zone.Box(at, Quarry) > 0 ? Moor(at) : at.X < -16 ? Top : Zone.Box(at, Pit) <= 0 ? 0 : Bench;

    /// <summary>
    /// Height of the quarry's outer edge, falling eastwards: 12 at x = -32, 10.75 at -16 and 7 at
    /// 32. Moor and the rim faces both use it, so land and rock meet.
    /// </summary>
    private static float Rim(float x) => float.Lerp(12, 7, Maths.InverseLerp(-32, 32, x));

    /// <summary>The land round the quarry, with a cutting for the road. Inside the quarry it sinks out of sight.</summary>
    private static float Moor(Vector2 at)
    {
        // Is 0 on the road, up to 5 from its middle, and reaches 1 at a distance that grows
        // eastwards: 10 at x = 32, 22 at x = 52.
        var cutting = at.X > 31 ? Noise.Step(5, 10 + (at.X - 32) * 0.6f, MathF.Abs(at.Y)) : 1;
        // The first unit outside the edge sinks too, except on the road, where the cutting of 0
        // brings the land to 0, level with the pit. Past x = 90 the second step slowly fills the
        // cutting in again.
        return Zone.Box(at, Quarry) < 1 && cutting > 0 || Zone.Box(at, Quarry) < 0
            ? -1
            : (Rim(at.X) - 0.1f + Zone.Fells(at, Quarry, 62, 17)) * MathF.Max(cutting, Noise.Step(90, 200, at.X));
    }

    /// <summary>Negative where the ground is trodden to gravel; turf holds on along the foot of the outer faces.</summary>
    private static float Worn(Vector2 at) =>
        Zone.Box(at, Quarry) > 0 ? MathF.Abs(at.Y) - 4 : Zone.Nearest(
            Zone.Box(at, Pit) - 1, Zone.Box(at, Quarry) + 4.5f + Zone.Fray(at, 9, 8));

    private static void Terrace(Site site, Rect area, float height)
    {
        var dust = Cover.Track(Worn) with { ColorAt = spot => Dust(spot.At, height) };
        new Land(area, _ => height, dust, Cover.Moor(Worn)) { Rings = 0 }.LayOn(site);
        // Starts at -4 and is height + 4 tall, so its top is the terrace's level. The pit, at 0,
        // still gets a body 4 thick.
        site.Paint(Surface.Gravel, Palette.Gravel).Solid(new(area.Center.X, -4, area.Center.Y), new(area.Width, height + 4, area.Height));
    }

    /// <summary>
    /// Grit and soil in drifts, rusty where water has run off the iron in the rock, darker in the damp along the foot of the
    /// faces, and packed hard and dark where the lorries run.
    /// </summary>
    private static Color Dust(Vector2 at, float height)
    {
        var grit = Color.Lerp(Palette.Soil.Shade(1.15f), Palette.Gravel, Noise.Step(0.25f, 0.75f, Noise.Patches(at, 6)));
        grit = Color.Lerp(grit, Palette.Granite.Shade(1.05f), 0.5f * Noise.Step(0.55f, 0.8f, Noise.Patches(at, 13, 4)));
        grit = Color.Lerp(grit, Palette.Rust.Shade(1.25f), 0.6f * Noise.Step(0.45f, 0.7f, Noise.Patches(at, 9, 7)));
        // Compares exactly with 0, which works because Lay passes a literal 0 for the pit. Damp is
        // full at the pit's edge and gone 2.5 inside it, before fraying.
        var damp = height == 0 ? Noise.Step(-2.5f, 0, Zone.Box(at, Pit) + Zone.Fray(at, 0.8f, 2)) : 0;
        // The edges are given in reverse, so the result grows towards the road: 0 from 1.2 outside
        // it, 1 from 0.6 within it.
        var packed = height == 0 ? Noise.Step(1.2f, -0.6f, Zone.Path(at, 3.4f, Haul) + Zone.Fray(at, 0.5f, 2)) : 0;
        // Takes the stronger of the two instead of adding them: where both are full the blend is
        // 0.75, not 1.35.
        return Color.Lerp(grit, Palette.Soil.Shade(0.62f), MathF.Max(0.6f * damp, 0.75f * packed));
    }

    /// <summary>The pit floor: ruts round the haul road, puddles in their hollows, and loose stones off the beaten ground.</summary>
    private static void LayFloor(Site site)
    {
        site.Ruts(1.9f, [.. Haul.Select(point => new Vector3(point.X, 0, point.Y))]);
        ReadOnlySpan<(float X, float Z, float Radius)> puddles =
            [(14, 2, 2.8f), (5.5f, -2.8f, 2), (-6.4f, 1, 1.8f), (24, 1.8f, 1.6f), (3, 10.5f, 1.4f), (28.5f, -5.5f, 1.8f), (17, -2.3f, 1.5f)];
        foreach (var (x, z, radius) in puddles)
        {
            site.Puddle(new(x, 0, z), radius);
        }

        // Stones stay off the haul road and at least 0.6 inside the pit's edge, clear of the foot
        // of the faces.
        site.Scatter(
            Pit,
            220,
            at => Zone.Path(at, 4.5f, Haul) > 0 && Zone.Box(at, Pit) < -0.6f,
            at => site.Stone(at, site.Dice.Range(0.14f, 0.42f)),
            0.5f);
    }

    /// <summary>
    /// Each run has its lower ground on the right: north along x = -10 with the pit to the east,
    /// then east along z = 12 with the pit to the south. Keep the order of the ends when adding
    /// one.
    /// </summary>
    private static void LayFaces(Site site)
    {
        site.RockFace(new(-10, 0, 0), new(-10, 0, 12), Bench);
        site.RockFace(new(-10, 0, 12), new(32, 0, 12), Bench);
        site.RockFace(new(-16, Bench, 0), new(-16, Bench, 32), Top - Bench);
        site.RockFace(new(-32, Top, 0), new(-32, Top, 33), Rim(-32) - Top, isRim: true);
        site.RockFace(new(-32, Top, 32), new(-16, Top, 32), Rim(-32) - Top, Rim(-16) - Top, isRim: true);
        // The height is measured from the bench, so it falls from 10.75 - 3.5 = 7.25 in the west
        // to 7 - 3.5 = 3.5 in the east.
        site.RockFace(new(-16, Bench, 32), new(33, Bench, 32), Rim(-16) - Bench, Rim(32) - Bench, isRim: true);
        site.RockFace(new(32, Bench, 32), new(32, Bench, 12), Rim(32) - Bench, isRim: true);
        site.RockFace(new(32, 0, 12), new(32, 0, 6.5f), Rim(32), isRim: true);
    }

    /// <summary>
    /// Ramps run from foot to head, and each head ends 0.2 short of the terrace edge and 0.05 above
    /// its level.
    /// </summary>
    private static void LayWays(Site site)
    {
        site.SteelRamp(new(1, 0, 8), new(-9.8f, Bench + 0.05f, 8), 3.6f, Palette.Amber);
        site.SteelRamp(new(27, 0, 2.2f), new(27, Bench + 0.05f, 11.8f), 3.6f, Palette.Amber);
        site.SteelRamp(new(-5, Bench, 20), new(-15.8f, Top + 0.05f, 20), 4, Palette.Amber);
        // The deck is 3.8 wide about x = 10, so its sides are at 10 ± 1.9.
        foreach (var x in (ReadOnlySpan<float>)[8.1f, 11.9f])
        {
            site.Railing(new(x, Bench, 0), new(x, Bench, 12.2f), Palette.Chalk);
            // The post ends at Bench - 0.2, the joint where the two lower braces meet at z = 4.
            // The last beam goes only to x = 10, where the one from the other side meets it.
            site.Paint(Surface.Rust, Palette.Teal).Block(new(x, 0, 4), new(0.36f, Bench - 0.2f, 0.36f)).Mesh
                .Beam(new(x, Bench, 12), new(x, Bench + 3, 8), 0.26f).Beam(new(x, Bench + 3, 8), new(x, Bench + 3, 0), 0.26f)
                .Beam(new(x, Bench + 3, 8), new(x, Bench - 0.2f, 4), 0.16f).Beam(new(x, Bench - 0.2f, 4), new(x, Bench + 3, 0), 0.16f)
                .Beam(new(x, Bench + 3, 8), new(10, Bench + 3, 8), 0.2f);
        }
    }

    /// <summary>
    /// Each Y must be the level of the terrace under the prop: (-13.8, 4.6) lies between x = -16
    /// and -10, so it takes Bench.
    /// </summary>
    private static void LayCover(Site site, bool isNorth)
    {
        var paint = isNorth ? Palette.Blue : Palette.Orange;
        site.House(new(10, Bench, 21.5f), North, new(12.5f, 3, 4.4f), WallStyle.Sheeted(paint), Palette.Chalk, sheetRoof: Palette.Steel);
        site.CutBlocks(new(2, Bench, 14.6f), 5);
        site.CutBlocks(new(18, Bench, 14.4f), -10);
        site.CutBlocks(new(-13.8f, Bench, 4.6f), East);
        site.CutBlocks(new(-18.6f, Top, 12.5f), 80);
        site.CutBlocks(new(-26, Top, 18), 20);
        site.CutBlocks(new(16.5f, 0, 9.8f), 0);
        site.Container(new(26, Bench, 22), 70, isNorth ? Palette.Green : Palette.Red, "BKM", isOpen: true);
        site.Crates(new(-8, Bench, 28), 25);
        site.Crates(new(-28.6f, Top, 8.5f), 10);
        site.CableReel(new(-8.5f, Bench, 14.5f), 30);
        site.RoadBlock(new(-17.6f, Top, 4.5f), East);
        site.Drums(new(3, Bench, 22.5f), Palette.Red);
        site.Drums(new(4.5f, 0, 4.2f), paint);
        site.Boulder(new(-29, Top, 28.5f), new(4.5f, 2.6f, 3.6f));
        site.Boulder(new(29.5f, Bench, 29.5f), new(3.6f, 2, 3));
        site.Boulder(new(-8.2f, 0, 3.4f), new(2.6f, 1.5f, 2.2f));
        site.Pine(new(-21, Top, 29.5f), 7.5f);
        site.Signboard(new(21.8f, Bench, 12.8f), South, "BLASTING", Palette.Red, 0.28f);
        site.Flagpole(new(17.2f, Bench, 20), paint);
        site.Bush(new(-14.6f, Bench, 29.5f), 1.7f, Palette.Gorse);
        site.Bush(new(21, Bench, 30.8f), 1.5f, Palette.Heather);
        site.Bush(new(-30.6f, Top, 22), 1.6f, Palette.Heather);
        site.Pallet(new(22, 0, 10.6f), 8, Palette.Green);
        site.Tyres(new(30.6f, Bench, 14), 3);
        site.Cone(new(7.4f, Bench, 13));
        site.Cone(new(12.6f, Bench, 13));
    }
}
