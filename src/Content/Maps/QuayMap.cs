/*
 * Builds a quay whose two ends share one layout, with land to the west and sea to the east. Lay
 * makes the ground and sea, then the single large pieces and the gantry, then calls the four lane
 * methods through BothEnds, and then the town. These methods give positions at positive Z, and
 * isNorth changes only colours, lettering and a few props, so both teams meet nearly the same
 * cover. The weeds come last because they grow where the site is no longer clear, which depends on
 * all that was laid before.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>
/// A cargo quay with three lanes from end to end: through the warehouse, between the stacks, and along the water under the crane.
/// </summary>
public sealed class QuayMap(EScene scene, bool isNight) : Map(scene, isNight)
{
    private const float SeaLevel = -2.6f;
    /// <summary>
    /// Shared by the deck, its ramps and signs, and by the interest and loot points on top, so that
    /// the points stay on the deck when it changes.
    /// </summary>
    private const float GantryHeight = 3.3f;
    private static readonly Rect Quay = new(-35, -35, 70, 70);
    /// <summary>
    /// LayStacks picks from this and WarmPaints by fixed index, 0 to 3, so both need at least four
    /// colours. Index 2 is the same in both.
    /// </summary>
    private static readonly Color[] ColdPaints = [Palette.Blue, Palette.Teal, Palette.Chalk, Palette.Green];
    private static readonly Color[] WarmPaints = [Palette.Red, Palette.Orange, Palette.Chalk, Palette.Amber];

    /// <summary>
    /// The outer players turn inwards: 165 at x = -5.5 and 195 at x = 5.5 both look 15 degrees from
    /// south towards the middle.
    /// </summary>
    private static readonly MapPoint[] NorthSpawns =
    [
        new(-2, 30, South), new(2, 30, South), new(-5.5f, 30.5f, 165), new(5.5f, 30.5f, 195),
        new(-1.5f, 33, South), new(1.5f, 33, South), new(-5, 33, 165), new(5, 33, 195),
    ];

    /// <summary>
    /// The middle appears twice among the interests, on the ground and on the gantry above, told
    /// apart by Y. Points with a Z of 0 are not paired, since they would mirror onto themselves.
    /// </summary>
    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-35, -1, -35), new(35, 30, 35)),
        Alpha = [.. NorthSpawns.Select(point => point.Mirrored)],
        Bravo = NorthSpawns,
        Interests =
        [
            new(0, 0), .. MapPoint.Paired(point => point.Mirrored, new(-27, 9), new(22, 11), new(-17.5f, 11), new(3.5f, 10)), new(27, 0),
            new(-18.5f, 0), new(1.5f, 0, Y: GantryHeight),
        ],
        Loot =
        [
            .. MapPoint.Paired(point => point.Mirrored, new(0, 25), new(-14, 28), new(14, 27), new(-27, 12), new(26, 11), new(-8.5f, 10)),
            new(-24.5f, 0), new(0, 0, Y: GantryHeight), new(27, 0),
        ],
    };

    public override Vista[] Vistas { get; } =
    [
        new("crane", new(17.6f, 4, -25), new(24, 8, 0)),
        new("gantry", new(5, 5, -0.5f), new(-20, 2.5f, 8)),
        new("warehouse", new(-27, 1.7f, -13), new(-26, 2.2f, 10)),
        new("stacks", new(-5, 1.7f, -11), new(2, 3, 3)),
        new("above", new(-10, 36, -56), new(3, 0, -2)),
    ];

    protected override (float Heading, float Elevation) Sun => IsNight ? (115, 36) : (140, 31);

    protected override void Lay(Site site)
    {
        // Goes from narrow to broad. The slabs' area, x from -48 to 36, contains all the asphalt
        // lanes, and Moor has no area at all, so the order decides what shows where they overlap.
        Cover[] covers =
        [
            Cover.Paving(
                Surface.Asphalt,
                Palette.Asphalt.Shade(1.2f),
                at => Zone.Nearest(
                    Zone.Box(at, new(-21, -60, 7, 120)), Zone.Box(at, new(-21, 26, 44, 10)), Zone.Box(at, new(-21, -36, 44, 10)))),
            Cover.Paving(Surface.Cobbles, Palette.Granite, at => Zone.Box(at, new(22, -48, 15, 96))),
            Cover.Paving(Surface.Slabs, Palette.Concrete, at => Zone.Box(at, new(-48, -48, 84, 96))),
            Cover.Crags(SeaLevel),
            Cover.Moor(),
        ];
        new Land(new(-36, -36, 72, 72), Height, covers) { LowestSeen = SeaLevel - 0.5f, RingCells = 8 }.LayOn(site);
        site.Floor(new(-37, -37, 74, 74), Surface.StoneTag).Sea(SeaLevel);
        // Facing east, its 30 of width runs along Z, from -15 to 15, and its 13 of depth spans x
        // from -34.5 to -21.5. The props and the sign in LayWarehouseLane are placed to fit these
        // walls.
        site.Warehouse(new(-28, 0, 0), East, new(30, 6.2f, 13), WallStyle.Brick, Palette.Green, doors: 3);
        site.Crane(new(27.5f, 0, 0), North, slew: 50, Palette.Amber);
        site.Freighter(new(43.6f, SeaLevel, 2), South, Palette.Navy.Shade(1.2f));
        LayGantry(site);
        BothEnds(site, isNorth =>
        {
            LayStacks(site, isNorth ? ColdPaints : WarmPaints);
            LayWarehouseLane(site, isNorth);
            LayWaterside(site, isNorth);
            LayEnd(site, isNorth);
        });
        LayTown(site);

        // Weeds come up wherever something has stood for long.
        site.Scatter(
            Quay,
            5000,
            at => at.X > -21 && !site.IsClear(new(at.X, 0, at.Y), 0.3f) && Noise.Patches(at, 3) > 0.45f,
            site.Tuft,
            clearance: 0.05f);
    }

    /// <summary>
    /// Blends from land to sea bed eastwards.
    /// </summary>
    private static float Height(Vector2 at)
    {
        var works = new Rect(-60, -50, 120, 100);
        // Is 0 within the works and 1 from 40 outside them, so the shore is straight along the
        // quay and turns natural only beyond it.
        var wild = Noise.Step(0, 40, Zone.Box(at, works));
        // Positive values are seaward of the shore. Beyond the works the Z term pushes the coast
        // out: at z = 200 it takes off 50, which moves the shoreline from x = 36 to about 86
        // before fraying.
        var shore = at.X - 36 + wild * (Zone.Fray(at, 25, 60) - 0.25f * MathF.Abs(at.Y));
        var isle = 38 * Zone.Hill(at, 290, -30, 110) * (0.5f + Noise.Patches(at, 45));
        // Along the quay the ground drops within 2 units: at (36, 0) it is still land, at (38, 0)
        // it is the bed, 8 under the isle's height. In the wild the same slope takes up to 42
        // units.
        return float.Lerp(Zone.Fells(at, works, 70, 2), isle - 8, Noise.Step(0, 2 + 40 * wild, shore));
    }

    private static void LayGantry(Site site)
    {
        // Is 14 long, so it ends at x = ±7, where the heads of the two ramps meet it, and its
        // sides are at z = ±1.8, where the railings stand.
        site.Deck(new(0, GantryHeight, 0), new(14, 3.6f), Palette.Amber, legs: GantryHeight);
        site.Mesh.BothSides(() => site.SteelRamp(new(16, 0, 0), new(7, GantryHeight, 0), 3.6f, Palette.Amber));
        BothEnds(site, isNorth =>
        {
            site.Railing(new(-7, GantryHeight, 1.8f), new(7, GantryHeight, 1.8f), Palette.Amber);
            // Centred at 1.87 and 0.08 thick, so its outer face is at 1.91, the Z of the
            // lettering.
            site.Paint(Surface.Corrugated, Palette.Navy.Shade(1.3f)).Block(new(0, GantryHeight, 1.87f), new(5.6f, 1.1f, 0.08f));
            site.Lettering("BERTH 4", new(0, GantryHeight + 0.55f, 1.91f), 0.55f, Palette.Chalk);
            // BothEnds keeps X as it is, so the sign is switched here to put the two lamps at
            // opposite corners of the gantry.
            site.LampPost(new(isNorth ? 6.6f : -6.6f, 0, 2.4f), isNorth ? -60 : 60, 7);
        });
    }

    private static void LayStacks(Site site, Color[] paints)
    {
        // Y of the second tier. Each container at this height rests on one listed before it at
        // nearly the same X and Z, so move the two together.
        const float upper = Cargo.ContainerHeight;
        site.Container(new(-6, 0, 22.5f), East, paints[0], "SKERRY");
        site.Container(new(-6.4f, upper, 22.5f), West, paints[2]);
        site.Container(new(6, 0, 22.5f), West, paints[1], "BKM");
        site.Container(new(0, 0, 14.5f), East, paints[3], "HAAR");
        site.Container(new(0.3f, upper, 14.5f), 94, paints[0], "BKM");
        site.Container(new(-8.5f, 0, 10), North, paints[1], "BKM", isOpen: true);
        site.Container(new(-11.1f, 0, 12), South, paints[3]);
        site.Container(new(8.5f, 0, 9), South, paints[0], "SKERRY");
        site.Container(new(11.1f, 0, 10), North, Palette.Rust);
        site.Container(new(11.1f, upper, 9.6f), South, paints[1], "HAAR");
        site.Container(new(14, 0, 19), 20, paints[3], isOpen: true);
        site.Crates(new(0, 0, 7), 8);
        site.Drums(new(-3.8f, 0, 14.3f), paints[0]);
        site.Pallet(new(9.9f, 0, 22.6f), East, Palette.Olive);
        site.Crate(new(-9.8f, 0, 22.3f), 10);
        site.LampPost(new(0, 0, 16.2f), North, 6.2f);
        site.Puddle(new(4.4f, 0, 17.5f), 1.9f);
        site.Puddle(new(-4, 0, 5), 1.4f);
        // Repeats the stripes on the other side of x = 0. With BothEnds around it, that marks out
        // all four quarters.
        site.Mesh.BothSides(() =>
        {
            site.Stripe(new(6.6f, 0, 4.5f), new(6.6f, 0, 16), Palette.Amber);
            site.Stripe(new(6.6f, 0, 4.5f), new(13, 0, 4.5f), Palette.Amber);
        });
    }

    private static void LayWarehouseLane(Site site, bool isNorth)
    {
        site.Rack(new(-33.5f, 0, 9), East, bays: 4);
        site.Rack(new(-29.6f, 0, 4.2f), North, bays: 2);
        site.Crates(new(-22.9f, 0, 5.6f), East);
        site.Pallet(new(-30.2f, 0, 11), 12);
        site.Drums(new(-22.8f, 0, 13.7f), Palette.Blue);
        site.Stripe(new(-17.5f, 0, 1), new(-17.5f, 0, 35), Palette.Chalk, dash: 1.6f);
        site.RoadBlock(new(-15.2f, 0, 7), 8);
        site.Pallet(new(-20.3f, 0, 16.6f), 5);
        site.Silo(new(-31.5f, 0, 31.3f), 3.3f, 9, isNorth ? Palette.Whitewash : Palette.Steel);
        site.Silo(new(-25.4f, 0, 32.2f), 2.5f, 6.5f, isNorth ? Palette.Teal : Palette.Rust);
        site.Crates(new(-27.5f, 0, 22), -15);
        site.CableReel(new(-33.8f, 0, 18), 20);
        // Starts at z = 15, where the warehouse ends, and runs to the corner where LayEnd's wall
        // begins.
        site.Wall(new(-35.2f, 0, 15), new(-35.2f, 0, 35.2f), 3.2f, WallStyle.Brick);
        site.LampPost(new(-22, 0, 24), East, 6);
        site.Puddle(new(-18.5f, 0, 13), 1.7f);
        // Positions inside the block count from this point, 0.2 in front of the warehouse's end
        // wall at z = 15.
        using (site.At(new(-28, 0, 15.2f)))
        {
            site.Lettering("SHED 4", new(0, 5.4f, 0), 0.7f, Palette.Chalk.WithAlpha(0.85f));
            site.Ivy(new(-4.6f, 0, 0), new(3.4f, 4.5f));
        }

        // Lorry and container share place and heading, so either end has something large in the
        // lane at the same spot.
        if (isNorth)
        {
            site.Lorry(new(-16, 0, 21), 172, Palette.Red.Shade(0.9f), Palette.Canvas);
        }
        else
        {
            site.Container(new(-16, 0, 21), 172, Palette.Teal, "HAAR");
        }
    }

    private static void LayWaterside(Site site, bool isNorth)
    {
        // From -6 and 6.12 tall, its top is at 0.12, the Y that the railing and bollards use. It
        // spans x from 35 to 37.6 and so stands over the edge where Height drops.
        site.Paint(Surface.Masonry, Palette.Granite).Block(new(36.3f, -6, 25), new(2.6f, 6.12f, 50));
        site.Railing(new(35.05f, 0.12f, 0), new(35.05f, 0.12f, 35), Palette.Chalk);
        // Gives bollards at z = 4, 14, 24, 34 and 44. The rope below starts from the one at 24, so
        // a new start or step must keep that place.
        for (var z = 4; z < 48; z += 10)
        {
            site.Bollard(new(36.5f, 0.12f, z));
        }

        site.Mesh.Paint(Surface.Smooth, Palette.Canvas)
            .Tube([new(36.5f, 0.6f, 24), new(38, 0.9f, 21), new(39.5f, 2.4f, 18)], 0.06f, sides: 4);
        // The crane's rails, 3.2 to each side of its middle at x = 27.5.
        foreach (var x in (ReadOnlySpan<float>)[24.3f, 30.7f])
        {
            site.Stripe(new(x, 0, 0), new(x, 0, 24), Palette.Iron, 0.5f);
            site.Paint(Surface.Steel, Palette.Steel).Trim(new(x, 0, 12), new(0.1f, 0.04f, 24));
        }

        site.CableReel(new(27.5f, 0, 7.5f), 70);
        site.Crates(new(19, 0, 6.5f), 75);
        site.Container(new(30, 0, 15.5f), 82, isNorth ? Palette.Orange : Palette.Blue, "SKERRY");
        site.Forklift(new(21, 0, 16), 215);
        site.RoadBlock(new(21.5f, 0, 24), -12, Palette.Red);
        site.Pallet(new(33.8f, 0, 7), 85, Palette.Blue);
        site.Tyres(new(34, 0, 22), 3);
        site.Brazier(new(26, 0, 27));
        // Its 8 of width spans x from 26.5 to 34.5, so it closes the gap that LayEnd's wall leaves
        // where it stops at 26.5.
        site.House(
            new(30.5f, 0, 32), South, new(8, isNorth ? 5.8f : 3.1f, 6), isNorth ? WallStyle.Whitewash : WallStyle.Tarred, Palette.Red);
        site.LampPost(new(34.4f, 0, 10.5f), West, 6.2f);
        site.LampPost(new(17.2f, 0, 13), East, 6.2f);
        site.Puddle(new(22, 0, 9), 2.1f);
    }

    private static void LayEnd(Site site, bool isNorth)
    {
        site.Wall(new(-35.2f, 0, 35.2f), new(26.5f, 0, 35.2f), 3.2f, WallStyle.Brick);
        foreach (var x in (ReadOnlySpan<float>)[-20.8f, -14.2f, -7, 7, 14, 21])
        {
            site.Pier(new(x, 0, 35.3f), 3.7f, WallStyle.Brick);
        }

        // The frame faces south, which turns X round: the doors at 16.1 and 18.9 stand at x =
        // -16.1 and -18.9. There they fit between the piers at -14.2 and -20.8, at the end of the
        // asphalt lane.
        using (site.At(new(0, 0, 35), South))
        {
            site.ShutDoor(new(16.1f, 0, 0), new(2.7f, 2.9f), Palette.Green, Palette.Iron);
            site.ShutDoor(new(18.9f, 0, 0.01f), new(2.7f, 2.9f), Palette.Green, Palette.Iron);
            site.Lettering(isNorth ? "NORTH QUAY" : "SOUTH QUAY", new(0, 1.9f, 0), 0.85f, Palette.Chalk.WithAlpha(0.85f));
            site.WallLamp(new(0, 3.1f, 0), range: 11);
        }

        site.Stripe(new(-13, 0, 26.4f), new(22, 0, 26.4f), Palette.Amber, dash: 1);
        site.Crates(new(11, 0, 33.8f));
        site.Drums(new(-10.5f, 0, 34), Palette.Rust);
        site.GroundLettering("SLOW", new(-17.5f, 0, 29), South, 1, Palette.Chalk.WithAlpha(0.8f));
        site.Drain(new(2, 0, 25.6f));
        site.Drain(new(-13.4f, 0, 4.5f));
        site.Drain(new(16, 0, 12));
        site.Cone(new(-12.6f, 0, 26));
        site.Cone(new(-13.3f, 0, 24.9f));
    }

    /// <summary>
    /// Runs once, outside BothEnds, so Z is written for both sides.
    /// </summary>
    private static void LayTown(Site site)
    {
        WallStyle[] walls = [WallStyle.Stone, WallStyle.Whitewash, WallStyle.Brick, WallStyle.Whitewash with { Color = Palette.Sand }];
        for (var i = 0; i < 4; i++)
        {
            // Puts houses at z = 20, 32, -20 and -32, leaving the middle open behind the
            // warehouse. Heights alternate between 6 and 8.6. The loop's 4 must match the number
            // of walls.
            site.House(new(-43, 0, i < 2 ? 20 + i * 12 : 4 - i * 12), East, new(10.5f, 6 + i % 2 * 2.6f, 7), walls[i], Palette.Navy);
        }

        site.House(new(-3, 0, 43), South, new(16, 8.6f, 9), WallStyle.Stone, Palette.Navy);
        site.House(
            new(17, 0, 42), South, new(13, 5.8f, 8), WallStyle.Boarded(Palette.Red.Shade(0.8f)), Palette.Navy, sheetRoof: Palette.Slate);
        site.House(new(2, 0, -43), North, new(20, 6, 9), WallStyle.Sheeted(Palette.Teal), Palette.Navy, sheetRoof: Palette.Rust);
        site.Stack(new(-44, 0, 4), 26);
        site.Lighthouse(new(74, 1, 96), South, 15);
        // Starts at -3.6 and is 4.6 tall, so its top is at 1, the level on which the lighthouse
        // stands.
        site.Boulder(new(74, SeaLevel - 1, 96), new(20, 4.6f, 16));
        site.Boat(new(62, SeaLevel, -48), 30, Palette.Red);
        site.Gulls(new(34, 24, 0), 15);
        // Pines need to be over 19 from the quay and on ground above -0.1, which keeps them out of
        // the sea, and the noise gathers them into woods.
        site.Scatter(
            new(-150, -150, 190, 300),
            750,
            at => Zone.Box(at, Quay) > 19 && Height(at) > -0.1f && Noise.Patches(at, 34) > 0.53f,
            at => site.Pine(at, site.Dice.Range(7f, 12f), isDistant: true));
    }
}
