/*
 * Builds parked vehicles and ships out of painted mesh shapes, with simple solid boxes added for
 * the land machines. Each builder opens a placement at the given spot and facing, then works in
 * local coordinates with +Z ahead, +X to the right and Y up. Details of one flank are described
 * once, for +X, and put on both sides. Wheels and ship hulls come from shared helpers scaled to
 * the size asked for. Paint stays in force until it is changed, so the order of the drawing calls
 * matters.
 */
namespace Content.Kit;

/// <summary>Parked machines, all heading along +Z.</summary>
public static class Vehicles
{
    public static void Tank(this Site site, Vector3 at, float facing, Color paint)
    {
        using var _ = site.At(at, facing);
        // Two boxes cover hull and turret. The upper one starts at 1.5, just inside the lower
        // one's top at 1.55, so no gap is left, and it keeps to the hull's axes though the turret
        // is turned.
        var mesh =
            site.Paint(Surface.Steel, paint).Solid(default, new(3.2f, 1.55f, 5.6f)).Solid(new(0, 1.5f, -0.3f), new(2, 0.85f, 2.4f)).Mesh;
        // Outline points are (distance along Z, height), and the number after them is the width
        // across X.
        mesh.Profile(
            default,
            [new(-2.6f, 0.45f), new(2.3f, 0.45f), new(2.85f, 0.95f), new(1.5f, 1.55f), new(-2.3f, 1.55f), new(-2.75f, 1.1f)],
            2.2f,
            0.05f);
        mesh.BothSides(() =>
        {
            mesh.Paint(Surface.Corrugated, Palette.Rubber.Shade(1.5f))
                .Profile(
                    new(1.3f, 0, 0),
                    [
                        new(-2.1f, 0), new(2, 0), new(2.7f, 0.55f), new(2.65f, 0.95f), new(2.35f, 1.05f), new(-2.5f, 1.05f),
                        new(-2.75f, 0.6f),
                    ],
                    0.56f,
                    0.04f);
            mesh.Paint(Surface.Steel, paint.Shade(0.9f))
                .Profile(new(1.34f, 0, 0), [new(-2.8f, 0.85f), new(2.85f, 0.85f), new(2.4f, 1.25f), new(-2.6f, 1.25f)], 0.66f, 0.04f)
                .Box(new(1.3f, 1.4f, -1.4f), new(0.45f, 0.3f, 1.3f), 0.04f);
            // Gives six wheels, at -1.9, -1.14, -0.38, 0.38, 1.14 and 1.9. The bound of 2 leaves
            // room for rounding, so the last is not lost.
            for (var z = -1.9f; z < 2; z += 0.76f)
            {
                // The track's outer face is at 1.58, so a wheel reaching 1.63 and a hub reaching
                // 1.68 stand clear of it.
                mesh.Paint(Surface.Steel, paint.Shade(0.85f)).Cylinder(new(1.5f, 0.43f, z), new(1.63f, 0.43f, z), 0.34f, 0.3f);
                mesh.Paint(Surface.Smooth, Palette.Iron).Cylinder(new(1.6f, 0.43f, z), new(1.68f, 0.43f, z), 0.1f, sides: 6);
            }

            mesh.Paint(Surface.Glowing, Palette.Chalk.Shade(0.7f))
                .Cylinder(new(0.8f, 1.28f, 2.1f), new(0.8f, 1.28f, 2.4f), 0.11f, sides: 8);
            // The track guard is centred on 1.34 and 0.66 wide, so its face is at 1.67, where the
            // number is painted. The placement ends with the callback.
            using var flank = site.At(new(1.67f, 1.05f, 0.6f), Compass.East);
            site.Lettering("07", default, 0.24f, Palette.Chalk);
        });

        // From here on positions are local to the turret, which sits on the hull's top at 1.55 and
        // is turned by 18 degrees. Hull parts must therefore be drawn before this line.
        using var turret = site.At(new(0, 1.55f, -0.3f), 18);
        mesh.Paint(Surface.Steel, paint.Shade(1.06f))
            .Loft(
                [
                    MeshMaker.Ring(default, 0.95f, 1.15f, 8), MeshMaker.Ring(new(0, 0.25f, -0.1f), 1.25f, 1.6f, 8),
                    MeshMaker.Ring(new(0, 0.85f, -0.2f), 0.9f, 1.15f, 8),
                ],
                smooth: false)
            .Box(new(0, 0.42f, 1.3f), new(0.7f, 0.5f, 0.6f), 0.1f)
            .Lathe(new(0.35f, 0.85f, -0.4f), [new(0.36f, 0), new(0.36f, 0.16f), new(0.2f, 0.25f)], 10);
        // A lathe shape grows along Y. Pitching it by 81 degrees lays it towards +Z and leaves the
        // barrel raised by 9.
        using (mesh.At(new(0, 0.42f, 1.4f), pitch: 81))
        {
            // The last two points turn inwards and back from 3.1 to 2.8, which hollows the muzzle.
            mesh.Paint(paint.Shade(0.85f))
                .Lathe(
                    default,
                    [
                        new(0.16f, 0), new(0.16f, 1), new(0.11f, 1.05f), new(0.095f, 2.7f), new(0.16f, 2.72f), new(0.16f, 3.1f),
                        new(0.08f, 3.1f), new(0.08f, 2.8f),
                    ],
                    10);
        }

        mesh.Paint(Surface.Smooth, Palette.Rubber).Beam(new(-0.6f, 0.8f, -0.9f), new(-0.65f, 2.6f, -1.1f), 0.025f);
    }

    /// <summary>A lorry with a canvas tilt, or a tipper full of stone.</summary>
    public static void Lorry(this Site site, Vector3 at, float facing, Color paint, Color? tilt = null)
    {
        using var _ = site.At(at, facing);
        // The rear box covers the load and the back of the cab, and is taller when there is a
        // canvas. The front box covers the lower bonnet.
        var mesh = site.Paint(Surface.Steel, paint)
            .Solid(new(0, 0, -0.6f), new(2.4f, tilt is null ? 2.3f : 2.9f, 5.2f))
            .Solid(new(0, 0, 2.6f), new(2.1f, 1.7f, 1.4f)).Mesh;
        mesh.Profile(
            default,
            [new(0.6f, 0.8f), new(3.3f, 0.8f), new(3.3f, 1.55f), new(2.15f, 1.75f), new(1.85f, 2.6f), new(0.6f, 2.6f)],
            2.1f,
            0.07f);
        // The side glass is 2.13 wide against the cab's 2.1, so it stands out by 0.015 on each
        // side and is not buried. The beam is the windscreen, laid along the cab's sloping front.
        mesh.Paint(Surface.Glass, Palette.Glass)
            .Profile(default, [new(1, 1.8f), new(1.95f, 1.8f), new(1.73f, 2.4f), new(1, 2.4f)], 2.13f)
            .Beam(new(0, 1.84f, 2.11f), new(0, 2.48f, 1.885f), 1.75f, 0.05f);
        mesh.Paint(Surface.Corrugated, Palette.Iron).Box(new(0, 1.2f, 3.3f), new(1.1f, 0.55f, 0.06f));
        mesh.Paint(Surface.Steel, Palette.Iron)
            .Box(new(0, 0.72f, 3.35f), new(2.3f, 0.2f, 0.2f), 0.04f)
            .Box(new(0, 0.75f, -0.2f), new(1.3f, 0.4f, 5.8f));
        mesh.BothSides(() =>
        {
            mesh.Paint(Surface.Smooth, Palette.Chalk).Cylinder(new(0.78f, 1.25f, 3.25f), new(0.78f, 1.25f, 3.36f), 0.14f, sides: 8);
            mesh.Paint(Surface.Steel, paint.Shade(0.75f))
                .Profile(
                    new(1.05f, 0, 0),
                    [new(1.55f, 0.75f), new(1.7f, 0.75f), new(2, 1.15f), new(3.05f, 1.15f), new(3.1f, 1.25f), new(1.9f, 1.28f)],
                    0.42f);
            // The hub height equals the radius, so the tyres just touch the ground. One axle is in
            // front and two are behind.
            Array.ForEach([2.45f, -1.2f, -2.35f], z => site.Wheel(new(1.22f, 0.52f, z), 0.52f, paint));
        });
        // With no tilt the body is a rusty tipper with sides 1.15 high; with one, low planked
        // sides of 0.65 carry the canvas.
        site.Paint(tilt is null ? Surface.Rust : Surface.Planks, paint.Shade(0.88f))
            .Trim(new(0, 1.1f, -1.4f), new(2.36f, tilt is null ? 1.15f : 0.65f, 3.7f), 0.04f);
        // The canvas starts at 1.7, slightly below the body's top at 1.75, so no gap shows.
        // Returning here leaves out the ribs and stones of the tipper.
        if (tilt is { } canvas)
        {
            mesh.Paint(Surface.Canvas, canvas)
                .Extrude(
                    new(0, 1.7f, -1.4f),
                    [new(-1.2f, 0), new(1.2f, 0), new(1.17f, 0.95f), new(0.75f, 1.3f), new(-0.75f, 1.3f), new(-1.17f, 0.95f)],
                    3.74f,
                    0.05f);
            return;
        }

        for (var i = 0; i < 4; i++)
        {
            // Ribs 2.46 wide stand out by 0.05 on each side of the 2.36 body.
            site.Paint(Surface.Steel, paint.Shade(0.7f)).Trim(new(0, 1.15f, -0.05f - i * 0.9f), new(2.46f, 1.12f, 0.12f));
            // The stones alternate between x = -0.35 and 0.35 and sit at 2.2, just under the
            // body's rim at 2.25, so they heap above it.
            site.Stone(new(i % 2 * 0.7f - 0.35f, 2.2f, -0.4f - i * 0.65f), 1.4f);
        }
    }

    public static void Forklift(this Site site, Vector3 at, float facing)
    {
        using var _ = site.At(at, facing);
        // The solid covers only the body, to 1.2 ahead of the middle; the forks reach on to 2.25
        // without one.
        var mesh = site.Paint(Surface.Steel, Palette.Amber).Solid(default, new(1.4f, 1.3f, 2.4f)).Mesh;
        // The outline dips to 0.7 between the front cowl and the seat base, which forms the
        // driver's footwell.
        mesh.Profile(
            default,
            [
                new(-1.2f, 0.3f), new(0.95f, 0.3f), new(0.95f, 1.1f), new(0.6f, 1.1f), new(0.4f, 0.7f), new(-0.1f, 0.7f), new(-0.2f, 1.05f),
                new(-0.7f, 1.3f), new(-1.2f, 1.2f),
            ],
            1.2f,
            0.06f);
        mesh.Box(new(0, 2.2f, 0), new(1.25f, 0.08f, 1.4f), 0.03f)
            .Paint(Surface.Smooth, Palette.Rubber)
            .Box(new(0, 1.3f, -0.4f), new(0.55f, 0.6f, 0.16f), 0.05f);
        mesh.BothSides(() =>
        {
            mesh.Paint(Surface.Steel, Palette.Iron)
                .Beam(new(0.55f, 1, 0.8f), new(0.55f, 2.2f, 0.6f), 0.07f).Beam(new(0.55f, 1.2f, -0.7f), new(0.55f, 2.2f, -0.62f), 0.07f)
                .Box(new(0.35f, 1.35f, 1.1f), new(0.12f, 2.6f, 0.14f)).Box(new(0.3f, 0.08f, 1.7f), new(0.13f, 0.05f, 1.1f));
            // Front and rear wheels differ in size, so each hub is set at its own radius to rest
            // on the ground.
            site.Wheel(new(0.72f, 0.36f, 0.55f), 0.36f, Palette.Amber);
            site.Wheel(new(0.7f, 0.3f, -0.75f), 0.3f, Palette.Amber);
        });
        mesh.Paint(Surface.Steel, Palette.Iron)
            .Box(new(0, 2.6f, 1.1f), new(0.8f, 0.12f, 0.12f))
            .Box(new(0, 0.5f, 1.2f), new(1, 0.5f, 0.06f));
    }

    /// <summary>A fishing boat, placed by its waterline.</summary>
    public static void Boat(this Site site, Vector3 at, float facing, Color paint)
    {
        using var _ = site.At(at, facing);
        // The hull is 3.4 wide, 1.2 high above the water and 10 long. Its deck lies at 0.95 x 1.2
        // = 1.14, so the cabin and mast, which start at 1, are rooted slightly below it.
        Hull(site, new(3.4f, 1.2f, 10), Surface.Planks, paint);
        site.Paint(Surface.Boards, Palette.Whitewash).Trim(new(0, 1, -1.6f), new(1.9f, 2.1f, 2.2f));
        // Two crossing boxes make the windows. The first is wider than the 1.9 cabin and shows on
        // its sides, the second reaches 0.02 past its front wall.
        site.Paint(Surface.Glass, Palette.Glass)
            .Trim(new(0, 2.25f, -1.4f), new(1.94f, 0.55f, 1.4f))
            .Trim(new(0, 2.25f, -1.5f), new(1.5f, 0.55f, 2.04f));
        site.Paint(Surface.Steel, paint).Trim(new(0, 3.1f, -1.55f), new(2.2f, 0.12f, 2.6f));
        site.Paint(Surface.Timber, Palette.Wood).Mesh
            .Beam(new(0, 1, 1.6f), new(0, 6.5f, 1.6f), 0.14f)
            .Beam(new(0, 2.2f, 1.6f), new(0, 4.6f, -1), 0.1f)
            .Paint(Surface.Smooth, Palette.Rubber)
            .Beam(new(0, 6.4f, 1.6f), new(0, 1.8f, 4.9f), 0.04f)
            .Beam(new(0, 6.4f, 1.6f), new(0, 3.2f, -2.6f), 0.04f);
    }

    /// <summary>A coaster 52 m long with boxes on deck, placed by its waterline.</summary>
    public static void Freighter(this Site site, Vector3 at, float facing, Color paint)
    {
        using var _ = site.At(at, facing);
        Hull(site, new(11, 4.6f, 52), Surface.Rust, paint);
        for (var deck = 0; deck < 3; deck++)
        {
            // Each deck is narrower and shorter than the one below and moved 0.5 forward. The
            // front walls stay nearly in line, at -13.5, -13.7 and -13.9, while the stern side
            // falls back in steps of 1.2.
            var (foot, size) = (
                new Vector3(0, 4.4f + deck * 2.6f, -17.5f + deck * 0.5f), new Vector3(8.4f - deck * 0.5f, 2.6f, 8 - deck * 1.4f));
            site.Paint(Surface.Steel, Palette.Whitewash)
                .Trim(foot, size)
                .Trim(foot + Vector3.Up * 2.5f, new(size.X + 1, 0.18f, size.Z + 0.8f));
            // This paint holds for the panes below, so the walls and roof of the deck have to be
            // drawn before it.
            site.Paint(site.IsNight ? Surface.Glowing : Surface.Glass, site.IsNight ? Palette.Lamplight.Shade(0.7f) : Palette.Glass);
            for (var i = -2; i <= 2; i++)
            {
                // Panes on the top deck fill 0.85 of their spacing, so they read as an almost
                // unbroken band.
                var pane = deck == 2 ? 0.85f : 0.45f;
                // Each box runs right through the deck and sticks out 0.03 at both ends, so one
                // box makes two windows. Five along each axis give 20 a deck.
                site.Trim(foot + new Vector3(i * size.X / 5.6f, 1.3f, 0), new(size.X / 5.6f * pane, 0.8f, size.Z + 0.06f))
                    .Trim(foot + new Vector3(0, 1.3f, i * size.Z / 5.6f), new(size.X + 0.06f, 0.8f, size.Z / 5.6f * pane));
            }
        }

        site.Mesh.Paint(Surface.Steel, Palette.Amber).Cylinder(new(0, 9, -20.5f), new(0, 14.5f, -21), 1.2f, 1)
            .Beam(new(0, 5, 20), new(0, 14, 20), 0.3f)
            .Beam(new(-1.6f, 11.5f, 20), new(1.6f, 11.5f, 20), 0.15f)
            .Beam(new(0, 12, -16), new(0, 17, -16), 0.2f)
            .Paint(Palette.Rubber).Cylinder(new(0, 14.4f, -21), new(0, 15.3f, -21.08f), 1.05f, 1);
        for (var i = 0; i < 24; i++)
        {
            // Three columns, four rows and two tiers, counted off one index: 17 gives column 1,
            // row 1, tier 1.
            var (column, row, tier) = (i % 3 - 1, i / 3 % 4, i / 12);
            // The lower tier is laid in full, so no upper box hangs in the air. The dice decide
            // only the upper one, where about 6 or 7 of 12 appear.
            if (tier == 0 || site.Dice.Chance(0.55f))
            {
                site.Paint(Surface.Corrugated, site.Dice.Pick([Palette.Red, Palette.Teal, Palette.Orange, Palette.Blue, Palette.Chalk]))
                    .Trim(new(column * 2.6f, 4.4f + tier * 2.62f, -8 + row * 6.3f), new(2.45f, 2.58f, 6));
            }
        }
    }

    /// <summary>A wheel whose outer face is at <paramref name="hub"/>, on the right side of a vehicle.</summary>
    private static void Wheel(this Site site, Vector3 hub, float radius, Color paint)
    {
        // The roll turns the lathe's axis from Y to +X, and the scale makes the profiles shares of
        // the radius. The tyre runs inwards from the hub by 0.7 of it: 0.36 for a radius of 0.52.
        using var _ = site.Mesh.At(hub, roll: -90, scale: new(radius));
        site.Mesh.Paint(Surface.Smooth, Palette.Rubber.Shade(1.2f)).Lathe(default, [new(1, -0.7f), new(1, -0.15f), new(0.85f, 0)], 12)
            .Paint(paint.Shade(0.8f)).Lathe(default, [new(0.52f, 0), new(0.45f, 0.06f), new(0.15f, 0.12f)], 8);
    }

    /// <summary>A hull of (beam, freeboard, length), red at the waterline, with a pale rail and a rising bow.</summary>
    private static void Hull(Site site, Vector3 size, Surface surface, Color paint)
    {
        // One side of the plan from bow to stern: X as a share of half the beam, Y from 1 at the
        // bow to -1 at the stern.
        Vector2[] half = [new(0.04f, 1), new(0.6f, 0.78f), new(0.95f, 0.45f), new(1, 0), new(1, -0.7f), new(0.7f, -1)];
        // The other side is mirrored and also reversed, so the 12 points run round in one loop.
        // Unreversed, the outline would cross itself.
        Vector2[] plan = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        // Makes one ring of the hull at a share of the freeboard. Ahead of midships it rises with
        // the square of the distance, to 1.5 times at the bow: for a boat with 1.2 of freeboard,
        // 0.92 gives 1.10 amidships and 1.66 at the bow. Fullness narrows and shortens the ring,
        // so 1 spans the whole length and 0.72 only 0.86 of it, which rakes the ends.
        Vector3[] Line(float height, float fullness) => Array.ConvertAll(plan, point =>
            new Vector3(
                point.X * fullness / 2, height * (1 + 0.5f * MathF.Pow(MathF.Max(0, point.Y), 2)), point.Y * (1 + fullness) / 4) * size);

        // Neighbouring bands repeat the same ring, so their edges meet though the paint changes.
        // The bottom is left open, 0.3 of the freeboard under water.
        site.Mesh.Paint(surface, Palette.Red.Shade(0.75f)).Loft([Line(-0.3f, 0.72f), Line(0.2f, 0.86f)], caps: false)
            .Paint(paint).Loft([Line(0.2f, 0.86f), Line(0.92f, 1)], caps: false)
            .Paint(Palette.Chalk).Loft([Line(0.92f, 1), Line(1.08f, 1.02f), Line(1.08f, 0.96f), Line(0.7f, 0.92f)], caps: false)
            .Paint(Palette.OldWood).Face(Array.ConvertAll(Line(0.9f, 0.96f), point => point with { Y = size.Y * 0.95f }));
    }
}
