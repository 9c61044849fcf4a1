/*
 * Builds the camp scene around a flat yard at height 0. Lay shapes the land first, then adds the
 * floor and sea, and then calls one method for each group of props. Height, Square and Tracks are
 * functions of a map point that the land, its covers and the moorland share, so plants keep off
 * the same paths that the ground shows. Props stand at fixed coordinates, many chosen to match
 * those functions, so move both together. The stands serve both the markers and the booths.
 */
using Content.Kit;
using Content.Screens;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>The crews' yard on the cliff top at golden hour: three booths, tents round a fire, and the lighthouse on its point.</summary>
public sealed class CampMap() : Map(EScene.Camp)
{
    /// <summary>
    /// Markers and LayBooths both read these stands, so a booth and its ring move together. The
    /// first path in Tracks, which passes the rings, has its own numbers and must be moved by hand.
    /// </summary>
    public static readonly CampStand Battle = new("Battle", new(0, 8.5f, South), Palette.Red);
    public static readonly CampStand Skins = new("ShopSkins", new(-10.5f, 7, 148), Palette.Teal);
    public static readonly CampStand Tank = new("Tank", new(10.5f, 7, 212), Palette.Amber);

    /// <summary>
    /// The yard lies at 0, so the cliffs stand 8 m above the water. The seabed, boats and sea
    /// stacks are all placed from this.
    /// </summary>
    private const float SeaLevel = -8;

    protected override bool GivesWeapons => false;
    protected override bool IsReturnedTo => true;
    /// <summary>
    /// Must agree with the Bounds in Markers. Height keeps the land level around it.
    /// </summary>
    private static readonly Rect Yard = new(-20, -20, 40, 40);

    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-20, -1, -20), new(20, 30, 20)),
        Players = [new(0, -7.5f)],
        Stands = [Battle, Skins, Tank],
    };

    public override Vista[] Vistas { get; } =
    [
        new("yard", new(0.6f, 2.4f, -7), new(0, 3.2f, 10)),
        new("fire", new(-2, 1.7f, -4), new(-12, 1.2f, -11)),
        new("cottage", new(-3, 1.7f, -3), new(16, 2, -8)),
        new("sea", new(-7, 1.7f, 14), new(-18, 4, 34)),
        new("above", new(26, 20, -30), new(-4, 0, 6)),
    ];

    protected override (float Heading, float Elevation) Sun => (221, 14);

    protected override void Lay(Site site)
    {
        new Land(
            new(-24, -24, 48, 48),
            Height,
            Cover.Crags(SeaLevel),
            Cover.Paving(Surface.Cobbles, Palette.Stone, Square),
            Cover.Track(Tracks),
            Cover.Moor(Tracks))
        {
            // Half a metre under the water, while the seabed in Height starts 4 m under it.
            LowestSeen = SeaLevel - 0.5f,
            RingCells = 10,
        }.LayOn(site);
        // The floor reaches 2 m beyond the yard, inside the 3 m margin where Height holds the
        // hills at 0.
        site.Floor(new(-22, -22, 44, 44), Surface.EarthTag).Sea(SeaLevel);
        LayBounds(site);
        LayBooths(site);
        LayTents(site);
        LayWorks(site);
        LayCoast(site);
    }

    /// <summary>
    /// Distances from Zone are negative inside a shape, so the lesser of two joins them, and a
    /// positive coast means out at sea.
    /// </summary>
    private static float Height(Vector2 at)
    {
        var mainland = MathF.Min(Zone.Box(at, new(-23, -400, 500, 423)), Zone.Disc(at, 110, 10, 78));
        var point = MathF.Min(Zone.Disc(at, -21, 40, 8), Zone.Path(at, 8, new(-12, 20), new(-20, 38)));
        // Goes from 0 within 3 m of the yard to 1 at 45 m, and so keeps hills and the larger bays
        // away from it.
        var away = Noise.Step(3, 45, Zone.Box(at, Yard));
        // The small fray roughens the whole shore. The large one also fades out near the point, so
        // that it cannot cut off the lighthouse.
        var coast = MathF.Min(mainland, point) + Zone.Fray(at, 3, 9) + Zone.Fray(at, 16, 45) * away * Noise.Step(10, 25, point);
        var hills =
            46 * Zone.Hill(at, 135, -10, 125) + 30 * Zone.Hill(at, 60, -150, 110) + 9 * Noise.Patches(at, 30) * Noise.Step(0, 20, -coast);
        // These rise from a seabed at -12, so an island shows only where its scaled height passes
        // 4 m.
        var isles = 44 * Zone.Hill(at, 190, 255, 110) + 30 * Zone.Hill(at, 5, 290, 70) + 34 * Zone.Hill(at, -230, 190, 105) + 20
            * Zone.Hill(at, -285, 70, 60);
        // Land gives way to seabed over 8 m of coast by the yard, which makes a cliff, and over 22
        // m far away, which makes a gentler shore.
        return float.Lerp(hills * away, SeaLevel - 4 + isles * (0.6f + 0.8f * Noise.Patches(at, 40)), Noise.Step(0, 8 + 14 * away, coast));
    }

    /// <summary>
    /// Negative on the paving. The fray makes its rim ragged.
    /// </summary>
    private static float Square(Vector2 at) => Zone.Disc(at, 0, -0.5f, 5.6f) + Zone.Fray(at, 0.35f, 1.5f);

    /// <summary>
    /// Negative on a path and positive off it. The second path leaves by the gate: at z = -20.3 its
    /// middle is at x = 2.4, close to the middle of the gap from 0 to 5 in LayBounds. The others
    /// lead to the cottage, the fire and the lighthouse, and the disc clears the ground round the
    /// fire.
    /// </summary>
    private static float Tracks(Vector2 at) => Zone.Fray(at, 0.7f, 2.2f) + Zone.Nearest(
        Zone.Path(at, 9, new(-8, 3.5f), new(0, 3), new(8.5f, 3), new(13, 0)),
        Zone.Path(at, 4.2f, new(0, 0), new(1, -12), new(3, -24), new(12, -42), new(34, -66)),
        Zone.Path(at, 2.2f, new(0, -4), new(8, -6.5f), new(14, -6)),
        Zone.Path(at, 2, new(0, -4), new(-9, -9)),
        Zone.Path(at, 1.8f, new(-4, 4), new(-6, 12), new(-12, 20), new(-19, 36)),
        Zone.Disc(at, -10, -9.5f, 3.6f));

    private static void LayBounds(Site site)
    {
        // Stone walls close the south and east. Fences take the north and west, where the cliff is
        // near and the sea should stay in view.
        var dyke = WallStyle.Stone with { Color = Palette.Granite, TrimSurface = Surface.Granite, TrimColor = Palette.Granite };
        site.Wall(new(-20.3f, 0, -20.3f), new(0, 0, -20.3f), 1.3f, dyke);
        site.Wall(new(5, 0, -20.3f), new(20.3f, 0, -20.3f), 1.3f, dyke);
        site.Wall(new(20.3f, 0, -20.3f), new(20.3f, 0, 20.3f), 1.3f, dyke);
        site.Fence(new(-20, 0, -20), new(-20, 0, 20));
        site.Fence(new(-20, 0, 20), new(20, 0, 20));
        site.Fence(new(0.5f, 0, -20.2f), new(4.5f, 0, -20.2f));
        // A pier stands at each end or corner of the stone walls. The north-west corner has none,
        // as only fences meet there.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, -20.3f), (5, -20.3f), (-20.3f, -20.3f), (20.3f, -20.3f), (20.3f, 20.3f)])
        {
            site.Pier(new(x, 0, z), 1.9f, dyke);
        }

        site.Signboard(new(-4, 0, -19), North, "BRAKMOOR", Palette.Navy, 0.4f, 1.6f);
    }

    private static void LayBooths(Site site)
    {
        // Positions inside the callback are in the booth's own frame, with the back wall at z =
        // -1.3 and the counter top at 1.03, where the case stands. The crates and drums at z =
        // -2.3 are therefore behind the booth.
        Battle.Lay(site, Icons.Aim, () =>
        {
            // The poster sits 2 cm in front of its timber backing, whose face is at -1.14, and 2
            // cm behind the stand's Board pose at -1.1. Closer layers could flicker.
            site.Poster(new(0, 2, -1.12f), CampStand.BoardSize, Posters.Chart);
            site.Case(new(-1.7f, 1.03f, 1.15f), 8);
            site.Crate(new(3.4f, 0, 0.7f), -10, 1);
            site.Sandbags(new(-3.8f, 0, 1.3f), 25, bags: 3, courses: 3);
            site.Crates(new(1, 0, -2.3f));
            site.Drums(new(-1.5f, 0, -2.3f), Palette.Red);
        });
        Skins.Lay(site, Icons.Shirt, () =>
        {
            // A plain dark panel takes the poster's place, with the same size and the same middle,
            // 2 m up.
            site.Paint(Surface.Smooth, Palette.Navy.Shade(0.6f)).Trim(new(0, 1.1f, -1.19f), new(CampStand.BoardSize, 0.12f));
            site.ClothesRail(new(4.2f, 0, 0.8f), -25);
            site.Cask(new(-3.4f, 0, 1));
        });
        Tank.Lay(site, Icons.Cup, () =>
        {
            site.Poster(new(0, 2, -1.12f), CampStand.BoardSize, Posters.TankPlan);
            site.Case(new(1.6f, 1.03f, 1.15f), -6, Palette.Navy);
        });
        site.CompassRose(new(0, 0, -1.5f), 2.6f);
        site.Tank(new(13.5f, 0, -0.8f), 262, Palette.Olive);

        // Listed in order round the yard from west to east, because the bunting below joins them
        // by index.
        Vector3[] poles =
        [
            site.Pole(new(-8.5f, 0, -2.8f), 6.4f), site.Pole(new(-3.4f, 0, 9.6f), 7.6f), site.Pole(new(3.4f, 0, 9.6f), 7.6f),
            site.Pole(new(8.6f, 0, -3.4f), 6.4f),
        ];
        site.Bunting(poles[0], poles[1]);
        site.Bunting(poles[1], poles[2], bulbs: true);
        site.Bunting(poles[2], poles[3]);
        site.Bunting(poles[0], site.Pole(new(-16, 0, -14.5f), 4.6f), bulbs: true);
        site.Flagpole(new(10, 0, 14), Palette.Amber, 10);
    }

    private static void LayTents(Site site)
    {
        // The fire and its three logs lie within the 3.6 m disc in Tracks, which keeps the
        // moorland's plants out of them.
        site.Campfire(new(-10, 0, -9.5f));
        site.Log(new(-12.4f, 0, -9), 100);
        site.Log(new(-9.6f, 0, -12), -8);
        site.Log(new(-10.6f, 0, -6.9f), -15, 1.8f);
        site.Tent(new(-16.4f, 0, -5), 105, Palette.Canvas);
        site.Tent(new(-12.6f, 0, -16.4f), 15, Palette.Olive.Shade(1.25f));
        site.Tent(new(-6.2f, 0, -15.6f), -18, Palette.Canvas);
        site.LogPile(new(-17.5f, 0, -11), 80, 1.6f, 0.2f);
        site.Case(new(-7.2f, 0, -11.6f), 50);
        site.Table(new(-14, 0, 12.4f), 30);
        site.Log(new(-14.7f, 0, 10.8f), 30);
    }

    private static void LayWorks(Site site)
    {
        site.House(new(17, 0, -9), West, new(9, 3, 5.6f), WallStyle.Whitewash, Palette.Blue);
        site.House(new(11.5f, 0, -17), North, new(7, 2.9f, 5), WallStyle.Tarred, Palette.Red, sheetRoof: Palette.Rust);
        site.Cask(new(13.5f, 0, -12.4f));
        site.Lorry(new(5.2f, 0, -14), -8, Palette.Teal.Shade(0.85f), Palette.Canvas);
        site.LampPost(new(-1.8f, 0, -12), East, 4.4f, isLit: true);
        site.Container(new(18, 0, 11), South, Palette.Blue, "BKM");
        site.Container(new(16.4f, 0, 17.5f), 265, Palette.Orange, "SKERRY");
        // This stands 4 m outside the yard, past the level margin, so it asks for the ground's
        // height where the props in the yard can use 0.
        site.Watchtower(new(24, site.GroundHeight(new(24, 4)), 4), 10, Palette.Red);
        site.Pallet(new(15, 0, 13.5f), 20, Palette.Green);
        site.Tyres(new(17.5f, 0, 2.8f), 3);
        site.Drums(new(18.4f, 0, 5.6f), Palette.Amber);
        site.Puddle(new(1.6f, 0, -9.5f), 1.3f);
    }

    private static void LayCoast(Site site)
    {
        // The same point as the disc of radius 8 in Height, which gives the tower its headland.
        site.Lighthouse(site.OnGround(-21, 40), 150);
        site.Gulls(new(-16, 19, 30), 13);
        site.Boat(new(42, SeaLevel, 135), 250, Palette.Red);
        site.Boat(new(-85, SeaLevel, 30), 20, Palette.Blue);
        site.Boulder(new(-17.5f, 0, 16.5f), new(3, 1.5f, 2.2f));
        site.Boulder(new(2, 0, 17.5f), new(2.6f, 1.1f, 2));
        site.Boulder(new(-18, 0, 3), new(2, 1, 1.6f));
        site.Pine(new(18.2f, 0, -17.8f), 9);
        site.Pine(new(-17.5f, 0, 8.5f), 8);
        site.Pine(new(-18.3f, 0, 12.6f), 6);
        (float, float, float)[] stacks = [(-44, 52, 11), (-52, 44, 6), (-40, 6, 6), (-2, 48, 7), (-60, 70, 8)];
        foreach (var (x, z, height) in stacks)
        {
            // Set a metre below the water so that no gap shows under the rock. Width and depth
            // follow height: 11 high gives 9.7 by 8.6.
            site.Boulder(new(x, SeaLevel - 1, z), new(height * 0.7f + 2, height, height * 0.6f + 2));
        }

        // Plants need a spot off the paths and the paving and above -1, which keeps them off the
        // cliff face. In these points Y is the map's z.
        site.Moorland(Yard, at => Tracks(at) > 0.1f && Square(at) > 0 && Height(at) > -1, isOpen: at => at is { Y: > 15, X: < 30 });
    }
}
