/*
 * Builds a shooting range that runs along z, from a sheltered line near z = 0 to a bank beyond z =
 * 70. Lay puts down the land first, then LayFiringLine, LayLanes and LayButts fill it from near to
 * far. Height and Tracks shape and colour the ground, and Tracks also keeps plants off the worn
 * parts. Several numbers are shared between methods without a common constant: the 5.2 m bay
 * spacing, the table positions behind the loot points, and the bank and berm sizes that the solid
 * ramps copy.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>A roofed firing line with the weapons laid out on tables, looking up 60 m of marked turf to an earth bank.</summary>
public sealed class FiringRangeMap() : Map(EScene.FiringRange)
{
    private const float Top = Furniture.TableHeight;
    private static readonly Rect Field = new(-15, -10, 30, 80);
    /// <summary>
    /// The paved part of Field, from z = -10 to 3. The floor tags in Lay change from stone to earth
    /// at the same z = 3.
    /// </summary>
    private static readonly Rect Apron = new(-15, -10, 30, 13);

    /// <summary>
    /// Loot lies on the tables of LayFiringLine at height Top. The first row sits 0.9 either side
    /// of each table's centre, as 5.2 gives 4.3 and 6.1. The second runs from z = -8.4 to -4 in
    /// steps of 1.1, centred on the side tables at -6.2. Move a table and its points must follow.
    /// </summary>
    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-15, -1, -10), new(15, 30, 70)),
        Players = [new(0, -3.4f)],
        Bots = [new(-3, 12, South), new(3.5f, 17, South), new(-1.2f, 27, South), new(2.6f, 42, South), new(0, 57, South)],
        LootTable = "FiringRange",
        Loot =
        [
            .. new[] { -4.3f, 4.3f, 6.1f, -6.1f, -9.5f, -11.3f, 9.5f, 11.3f }.Select(x => new MapPoint(x, 1, East, Top)),
            .. new[] { -14f, 14f }.SelectMany(x => Enumerable.Range(0, 5).Select(i => new MapPoint(x, -8.4f + i * 1.1f, North, Top))),
        ],
    };

    public override Vista[] Vistas { get; } =
    [
        new("line", new(0, 1.8f, -1.6f), new(0, 2.2f, 20)),
        new("back", new(4, 1.7f, 19), new(-2, 2.5f, 0)),
        new("butts", new(-2, 1.7f, 49), new(2, 3, 70)),
    ];

    protected override (float Heading, float Elevation) Sun => (212, 27);

    protected override void Lay(Site site)
    {
        new Land(
            new(-20, -16, 40, 96),
            Height,
            Cover.Crags(-50, 0.55f),
            Cover.Paving(Surface.Slabs, Palette.Concrete, at => Zone.Box(at, Apron)),
            Cover.Track(Tracks),
            Cover.Moor(Tracks)).LayOn(site);
        site.Floor(new(-17, 3, 34, 69), Surface.EarthTag).Floor(new(-17, -12, 34, 15), Surface.StoneTag);
        LayFiringLine(site);
        LayLanes(site);
        LayButts(site);
        site.Turbine(site.OnGround(-60, 170), 200);
        site.Turbine(site.OnGround(15, 200), 200);
        site.Turbine(site.OnGround(80, 165), 200);
        site.Gulls(new(0, 20, 50), 16);
        // Plants need to be off the tracks altogether and at least 0.2 m from the slabs.
        site.Moorland(Field, at => Tracks(at) > 0 && Zone.Box(at, Apron) > 0.2f);
    }

    private static float Height(Vector2 at)
    {
        // The three steps multiply, so the bank fades out on every side. It climbs from z = 70 to
        // 80, stays 7 m high to 84 and is gone by 100. Across, it is full to 18 m from the middle
        // and ends at 34.
        var bank = 7 * Noise.Step(70, 80, at.Y) * Noise.Step(100, 84, at.Y) * Noise.Step(34, 18, MathF.Abs(at.X));
        // Low ridges along both sides: at x = 25 and z = 40 they have their full 2.6 m. They start
        // only past z = 2, leaving the firing line level.
        var berms = 2.6f * Noise.Step(15.5f, 21, MathF.Abs(at.X)) * Noise.Step(2, 12, at.Y);
        // Taking the larger keeps the bank and the berms from piling up on each other where they
        // meet.
        return MathF.Max(bank, berms) + Zone.Fells(at, Field, 62, 4);
    }

    /// <summary>
    /// Below zero on worn ground: the strip round the firing line, a wide middle track, a narrow
    /// one on the left and the ground before the bank.
    /// </summary>
    private static float Tracks(Vector2 at) => Zone.Fray(at, 0.6f, 2.2f) + Zone.Nearest(
        Zone.Box(at, new(-16, -13, 32, 18)),
        Zone.Path(at, 2.6f, new(0, 3), new(0.5f, 30), new(0, 66)),
        Zone.Path(at, 1.6f, new(-12, 3), new(-12.5f, 66)),
        Zone.Box(at, new(-16, 64, 32, 13.5f)));

    private static void LayFiringLine(Site site)
    {
        site.Shelter(default, North, new(26, 3.9f, 4.4f), Palette.Steel, bay: 5.2f);
        site.Stripe(new(-15, 0, 2.7f), new(15, 0, 2.7f), Palette.Red, 0.3f);
        site.GroundLettering("LIVE FIRE", new(0, 0, 1.2f), North, 0.45f, Palette.Chalk);
        // Only positive x is written here, and the other side is laid from the same calls.
        site.Mesh.BothSides(() =>
        {
            site.Table(new(5.2f, 0, 1), North, 3.8f);
            site.Table(new(10.4f, 0, 1), North, 3.8f);
            site.Table(new(14, 0, -6.2f), East, 5.6f);
            site.Sandbags(new(5.2f, 0, 1.9f), North, bags: 5, courses: 3);
            site.Sandbags(new(10.4f, 0, 1.9f), North, bags: 5, courses: 3);
            site.HangingLamp(new(5.2f, 3, 0.6f), -0.3f, range: 6, isLit: true);
            site.Wall(new(15.2f, 0, -10.2f), new(15.2f, 0, 3), 2.2f, WallStyle.Concrete);
            site.Wall(new(5.5f, 0, -10.2f), new(15.2f, 0, -10.2f), 2.2f, WallStyle.Concrete);
            site.Flagpole(new(14.2f, 0, 4), Palette.Red, 8);
        });
        // Bays are centred at x = -10.4, -5.2, 0, 5.2 and 10.4, and the numbers face the shooters.
        // LayButts uses the same sum, so each number matches the target straight ahead. The frame
        // is closed at the end of each pass, otherwise the offsets would add up.
        for (var bay = 0; bay < 5; bay++)
        {
            using var _ = site.At(new(bay * 5.2f - 10.4f, 2.95f, 2.12f), South);
            site.Paint(Surface.Steel, Palette.Navy)
                .Trim(default, new(0.7f, 0.6f, 0.05f))
                .Lettering($"{bay + 1}", new(0, 0.3f, 0.025f), 0.38f, Palette.Chalk);
        }

        site.House(new(0, 0, -13), North, new(11, 3.2f, 6), WallStyle.Boarded(Palette.Red.Shade(0.8f)), Palette.Chalk);
        site.Watchtower(new(-19, 0, -5), 0, Palette.Amber, 7);
        site.Crates(new(-8, 0, -9.1f));
        site.Case(new(7, 0, -9.3f), 5);
        site.Drums(new(9.5f, 0, -9.1f), Palette.Olive);
    }

    private static void LayLanes(Site site)
    {
        for (var metres = 10; metres <= 60; metres += 10)
        {
            // Distances count from z = 2, beside the sandbags, so the 10 m line lies at z = 12 and
            // the 60 m line at 62.
            var z = 2f + metres;
            site.Stripe(new(-15, 0, z), new(15, 0, z), Palette.Chalk, 0.14f);
            // Boards grow with distance, from size 0.53 at 10 m to 0.93 at 60 m, which offsets
            // some of their shrinking in view. They also step inwards slightly, from x = 13.48 to
            // 12.88.
            site.Mesh.BothSides(
                () => site.Signboard(new(13.6f - metres * 0.012f, 0, z), South, $"{metres}", Palette.Navy, 0.45f + metres * 0.008f));
        }

        // Holds the foot of the berms, which begin to rise at x = 15.5 in Height.
        site.Mesh.BothSides(() => site.Wall(new(15.2f, 0, 3), new(15.2f, 0, 70), 1.4f, Revetment));
        site.Target(new(-7.5f, 0, 12), South);
        site.Target(new(8.5f, 0, 12), South);
        site.TyreWall(new(-8, 0, 20), 10, Palette.Red);
        site.Sandbags(new(7.5f, 0, 23), -10);
        site.Drums(new(10, 0, 16.5f), Palette.Red);
        site.Crates(new(-6, 0, 31), 15);
        site.NumberedWall(new(8.5f, 0, 35), -8, "A", Palette.Blue);
        site.Container(new(-8.5f, 0, 45), 60, Palette.Rust, "BKM", isOpen: true);
        site.RoadBlock(new(7.5f, 0, 47), 12);
        site.Tank(new(8, 0, 57), 235, Palette.Rust.Shade(0.9f));
        site.Sandbags(new(-5.5f, 0, 56), 5);
        site.Puddle(new(0.4f, 0, 8), 1);
    }

    private static WallStyle Revetment =>
        new(Surface.Planks, Palette.OldWood, Surface.Timber, Palette.Tar.Shade(1.3f)) { BaseHeight = 0.2f };

    private static void LayButts(Site site)
    {
        site.Wall(new(-15.2f, 0, 70.2f), new(15.2f, 0, 70.2f), 1.4f, Revetment);
        for (var lane = 0; lane < 5; lane++)
        {
            var x = lane * 5.2f - 10.4f;
            site.Target(new(x, 0, 68), South, 2);
            // OnGround lifts the board onto the bank, close to its crest, where it shows above the
            // target of the same lane.
            site.Signboard(site.OnGround(x, 79), South, $"{lane + 1}", Palette.Red, 1.3f, 0.6f);
        }

        // The land beyond the bounds is only drawn; these catch the shots that go into the bank and the berms.
        site.Paint(Surface.Gravel, Palette.Soil).Solid(new(0, 0, 75), new(44, 7, 8), SolidShape.Ramp);
        site.Mesh.BothSides(() =>
        {
            // The ramp is centred on x = 18.3 and 4.6 deep, so it climbs from 16 to 20.6, close to
            // the drawn berm's 15.5 to 21. Its 2.6 m height repeats the one in Height, so reshape
            // both together.
            using var _ = site.At(new(18.3f, 0, 40), East);
            site.Solid(default, new(64, 2.6f, 4.6f), SolidShape.Ramp);
        });
    }
}
