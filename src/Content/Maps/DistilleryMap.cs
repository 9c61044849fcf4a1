/*
 * Builds a courtyard map by describing one end and laying it twice. Lay fills the Site with the
 * land and its floor, then with what stands once on the middle line, while BothEnds runs LayShell
 * and LayCover for either end. The isNorth flag varies paint, lettering and the size of the ruins,
 * so that the ends can be told apart. Setts and Earth measure the distance to the edge of the
 * paving and of the bare earth, below zero inside. The ground covers and the planting both read
 * them, so plants follow any change to the ground.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>The courtyard of a ruined distillery under its kiln. Both ends are alike, and the flag stands in the middle.</summary>
public sealed class DistilleryMap(EScene scene, bool isNight) : Map(scene, isNight)
{
    /// <summary>
    /// Spans x from -15 to 15 and z from -20 to 20, the same ground as Bounds in Markers, so the
    /// two have to change together.
    /// </summary>
    private static readonly Rect Court = new(-15, -20, 30, 40);
    private static readonly WallStyle Ashlar = WallStyle.Stone with { Color = Color.Hex(0xC9B79C) };
    private static readonly MapPoint[] NorthSpawns = [new(-3.4f, 18, 155), new(3.4f, 18, 205), new(-6, 17.6f, 215), new(6, 17.6f, 145)];

    /// <summary>
    /// Alpha is worked out from NorthSpawns, so moving a spawn there moves its counterpart too.
    /// Points are bare x and z values and know nothing of the scenery: check them against LayShell
    /// and LayCover when either changes.
    /// </summary>
    public override MapMarkers Markers { get; } = new()
    {
        Bounds = new(new(-15, -1, -20), new(15, 30, 20)),
        Alpha = [.. NorthSpawns.Select(point => point.Mirrored)],
        Bravo = NorthSpawns,
        Interests =
        [
            new(0, 0), new(-11, 9), new(11, -9), new(-11.5f, 0), new(4, 9.5f), new(-11, -9), new(11.5f, 0), new(-4, -9.5f), new(11, 9),
            new(0, -15), new(0, 15),
        ],
        Loot = [.. MapPoint.Paired(point => point.Mirrored, new(0, 15), new(-10, 15), new(10, 15)), new(-11.5f, 1.6f), new(11.5f, -1.6f)],
        Bombs = [new(0, 0), new(-11, 0), new(11, 0)],
    };

    public override Vista[] Vistas { get; } =
    [
        new("court", new(6, 2, -2), new(-9, 5, 3.5f)),
        new("stills", new(-3.5f, 1.7f, 5), new(1.5f, 2.6f, -10)),
        new("ruin", new(-5, 1.7f, 1), new(12, 3.5f, 6)),
        new("above", new(17, 24, -27), new(-1, 0, 0)),
    ];

    protected override (float Heading, float Elevation) Sun => IsNight ? (60, 42) : (112, 40);

    protected override void Lay(Site site)
    {
        new Land(
            new(-18, -24, 36, 48),
            at => Zone.Fells(at, new(-30, -32, 60, 64), 75, 6),
            Cover.Crags(-50, 0.74f),
            Cover.Paving(Surface.Cobbles, Palette.Stone, Setts),
            Cover.Track(Earth),
            Cover.Moor(Earth)).LayOn(site);
        site.Floor(new(-17, -22, 34, 44), Surface.StoneTag);
        site.CompassRose(default, 2.5f);
        // At 7.2 across and centred on -18.6, the kiln has its front at x = -15, the edge of the
        // court. The frame opened next lies on that face, so the door, date and lamp need only
        // their offsets along it.
        site.Kiln(new(-18.6f, 0, 0), East, 7.2f, 9.5f);
        using (site.At(new(-15, 0, 0), East))
        {
            site.ShutDoor(default, new(2.6f, 3), Palette.Red.Shade(0.8f), Palette.Tar);
            site.Lettering("1874", new(0, 5.6f, 0), 0.7f, Palette.Chalk.WithAlpha(0.85f));
            site.WallLamp(new(0, 3.7f, 0), range: 10);
        }

        site.Stack(new(20, 0, 0), 21);
        // Positions inside are written for the end where z is positive. Whatever stands at z = 0
        // would be laid twice, so the kiln, the stack and the bunting are kept outside.
        BothEnds(site, isNorth =>
        {
            LayShell(site, isNorth);
            LayCover(site, isNorth);
        });
        // The ends hang just above the tops of two brick piers from LayShell, which stand at x =
        // 7.5 either way, 2.4 from the middle line and 4.5 high.
        site.Bunting(new(-7.5f, 4.7f, -2.2f), new(7.5f, 4.7f, 2.2f), bulbs: true);
        if (IsNight)
        {
            site.Light(new(0, 3.4f, 0), Palette.Lamplight, range: 10);
        }

        site.Gulls(new(-8, 22, 0), 12);
        // Growth may creep half a metre into the earth. Earth is at most Setts - 0.7, so nothing
        // sprouts until Setts passes 0.2, just clear of the paving.
        site.Moorland(Court, at => Setts(at) > -0.15f && Earth(at) > -0.5f);
    }

    /// <summary>
    /// The smallest distance wins, which joins the disc round the flag, the two crossing lanes and
    /// the yards into one shape. Taking the absolute value of Y lets a single box, 14 to 21 from
    /// the middle, serve both ends.
    /// </summary>
    private static float Setts(Vector2 at) => Zone.Fray(at, 0.9f, 2) + Zone.Nearest(
        Zone.Disc(at, 0, 0, 6.2f),
        Zone.Box(at, new(-2.6f, -21, 5.2f, 42)),
        Zone.Box(at, new(-16, -2, 32, 4)),
        Zone.Box(at with { Y = MathF.Abs(at.Y) }, new(-9, 14, 18, 7)));

    /// <summary>
    /// Subtracting 0.7 widens the paved shape by that much, leaving a rim of earth round it. The
    /// path is folded in both axes, so three points describe a track in all four corners.
    /// </summary>
    private static float Earth(Vector2 at) =>
        MathF.Min(Setts(at) - 0.7f, Zone.Fray(at, 0.7f) + Zone.Path(Vector2.Abs(at), 2.2f, new(11.5f, 0), new(11, 8), new(10, 16)));

    private static void LayShell(Site site, bool isNorth)
    {
        var paint = isNorth ? Palette.Blue : Palette.Red.Shade(0.85f);
        // The depth of 6.4 puts the front at -18.2 + 3.2 = -15, in line with the kiln, and the
        // width of 16.8 runs from z = 3.6, where the kiln ends, to 20.4. Resizing either one opens
        // a gap or an overlap.
        site.House(new(-18.2f, 0, 12), East, new(16.8f, 5.8f, 6.4f), WallStyle.Whitewash, paint);
        site.House(new(0, 0, 23.5f), South, new(15, 5.8f, 7), isNorth ? WallStyle.Brick : Ashlar, paint);
        site.Mesh.BothSides(() => site.Wall(new(7.5f, 0, 20.3f), new(15.3f, 0, 20.3f), 3.4f, Ashlar));
        using (site.At(new(0, 0, 20), South))
        {
            site.Paint(Surface.Planks, paint.Shade(0.7f)).Trim(new(0, 2.65f, 0), new(8.4f, 0.9f, 0.16f));
            // The board is 0.9 high from 2.65 and 0.16 deep, so 3.1 is its middle and 0.08 its
            // front face.
            site.Lettering(isNorth ? "BONDED STORE" : "MALT HOUSE", new(0, 3.1f, 0.08f), 0.48f, Palette.Chalk);
            site.WallLamp(new(5, 3.2f, 0), range: 10);
        }

        // The still house has lost its roof and most of its upper storey; its windows are too high to climb through.
        site.Wall(
            new(15.3f, 0, 0),
            new(15.3f, 0, 20.3f),
            5,
            Ashlar,
            [.. new[] { 3.4f, 8.2f, 16.6f }.Select(along => Opening.Arch(along, 1.9f, 4.2f, sill: 1.7f))]);
        // The broken courses start at 5.1, just over the 5 m wall. Their lengths and heights
        // differ between the ends.
        site.Ruin(new(15.3f, 5.1f, 0), new(15.3f, 5.1f, isNorth ? 7 : 5), 3, Ashlar);
        site.Ruin(new(15.3f, 5.1f, 20.3f), new(15.3f, 5.1f, 13), isNorth ? 1.5f : 2.5f, Ashlar);
        // Openings are measured along the wall from its first point at x = -15, so 5, 15 and 25
        // put the arches at x = -10, 0 and 10. The piers at 5 either way stand midway between
        // them.
        site.Wall(
            new(-15, 0, 12.5f),
            new(15, 0, 12.5f),
            4.3f,
            Ashlar,
            Opening.Arch(5, 3.2f, 3.6f),
            Opening.Arch(15, 3.2f, 3.6f),
            Opening.Arch(25, 3.2f, 3.6f));
        site.Ruin(new(15, 4.4f, 12.5f), new(6, 4.4f, 12.5f), 2.5f, Ashlar);
        site.Ruin(new(-15, 4.4f, 12.5f), new(-9, 4.4f, 12.5f), 1, Ashlar);
        // Gives three rafters, at z = 6, 8.6 and 11.2. Each slopes down from the outer wall and
        // breaks off at a slightly random length near the brick wall.
        for (var z = 6f; z < 12; z += 2.6f)
        {
            site.Paint(Surface.Timber, Palette.Tar).Mesh
                .Beam(new(15.3f, 4.8f, z), new(7.1f + site.Dice.Range(0f, 0.3f), 3.6f, z), 0.2f, 0.28f);
        }

        site.Mesh.BothSides(() =>
        {
            site.Wall(new(7.5f, 0, 2.4f), new(7.5f, 0, 9.2f), 3.3f, WallStyle.Brick, Opening.Arch(3.4f, 1.9f, 2.8f, sill: 1.1f));
            site.Pier(new(7.5f, 0, 2.4f), 4.5f, WallStyle.Brick, 0.8f);
            site.Pier(new(5, 0, 12.5f), 4.9f, Ashlar, 1);
        });
        // Lies on top of the 3.3 m brick wall and runs from z = 8.9 to 12.3, bridging the way
        // through between that wall's end at 9.2 and the cross wall.
        site.Paint(Surface.Timber, Palette.Tar).Trim(new(7.5f, 3.3f, 10.6f), new(0.26f, 0.26f, 3.4f));
        site.Ivy(new(-7, 0, 12.8f), new(3, 4.2f));
        site.Ivy(new(3.2f, 0, 12.8f), new(2.4f, 3.6f));
        site.Lettering(isNorth ? "No 1" : "No 2", new(-3.1f, 2.4f, 12.8f), 0.5f, Palette.Chalk.WithAlpha(0.85f));
        site.Cask(new(-3.9f, 0, 13.35f));
        site.Crate(new(-2.9f, 0, 13.35f), 6, 0.9f);
        using (site.At(new(15, 0, 0), West))
        {
            site.Ivy(new(0.8f, 0, 0), new(2.6f, isNorth ? 6.5f : 4));
        }

        // This frame lasts to the end of the method, so anything added below is placed from the
        // inner face of the cross wall and not from the middle of the court.
        using var inner = site.At(new(0, 0, 12), South);
        site.Mesh.BothSides(() => site.WallLamp(new(5, 3.4f, 0), range: 10));
        site.Ivy(new(isNorth ? 3.1f : -3.1f, 0, -0.2f), new(2.8f, 4.2f));
        site.Ivy(new(-13, 0, -0.2f), new(3, 4.6f));
    }

    private static void LayCover(Site site, bool isNorth)
    {
        // Stands in line with the middle arch and the flag, so it breaks the long view down the
        // centre. The turn of 12 degrees goes the other way at the other end.
        site.Still(new(0, 0, 7.6f), South + (isNorth ? 12 : -12));
        site.CaskPile(new(-4.9f, 0, 4.4f), 150, bottomRow: 2);
        site.Rubble(new(4.8f, 0, 4.6f), 35, Ashlar);
        site.CaskPile(new(-13.4f, 0, 5.5f), South);
        site.Crates(new(13.6f, 0, 5.2f), 5);
        site.Pallet(new(-8.6f, 0, 7.6f), East);
        site.Cask(new(8.3f, 0, 8.6f));
        site.Cask(new(8.35f, 0, 7.7f));
        site.Cask(new(-14.3f, 0, 11.5f));
        site.CaskPile(new(-12.8f, 0, 19.2f), South);
        site.Rubble(new(13.6f, 0, 18.6f), 40, Ashlar);
        site.Brazier(new(14, 0, 11.3f));
        site.Puddle(new(-3, 0, 10), 1.2f);
        site.Bush(new(14.2f, 0, 8), 1.4f, Palette.Heather);
        site.Bush(new(-6.4f, 0, 11.6f), 1.2f, Palette.Gorse);
        site.Bush(new(6.5f, 0, 13.4f), 1.1f, Palette.Grass);
        // Both pines stand outside the bounds and serve only as a skyline over the walls.
        site.Pine(new(21, 0, 10), isNorth ? 12 : 9.5f);
        site.Pine(new(12, 0, 24), isNorth ? 9 : 11);
    }
}
