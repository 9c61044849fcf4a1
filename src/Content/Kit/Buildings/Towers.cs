/*
 * Builds tall landmarks into a Site, each by one extension call. Each method first opens a frame
 * with site.At, so its numbers count from the structure's foot, and the using closes that frame on
 * return. Four-sided parts are one corner or face drawn in four frames a quarter turn apart. Paint
 * sets the present paint, which later shapes keep until it changes, so the order of statements
 * matters. Windows come from Walls and lattice girders from Walkways.
 */
namespace Content.Kit;

/// <summary>The tall things that a map is known by.</summary>
public static class Towers
{
    /// <summary>
    /// The turbines share this one model. Its blade outline runs from the hub to 16 out, and copies
    /// rolled by 0, 120 and 240 degrees make the rotor.
    /// </summary>
    private static readonly Model Rotor = Model.Make(mesh =>
    {
        mesh.Paint(Palette.Chalk).Sphere(default, 0.9f, 6);
        for (var blade = 0; blade < 3; blade++)
        {
            using var _ = mesh.At(default, roll: blade * 120);
            mesh.Extrude(default, [new(-0.3f, 0), new(0.3f, 0), new(1.2f, 3), new(0.1f, 16), new(-0.3f, 16)], 0.3f);
        }
    });

    /// <summary>
    /// Draws a striped shaft with a gallery and lamp on top. Only the shaft follows height: the
    /// parts above it have fixed sizes and sit in a second frame that starts at the shaft's top.
    /// </summary>
    public static void Lighthouse(this Site site, Vector3 at, float facing = 0, float height = 19)
    {
        using var _ = site.At(at, facing);
        var mesh = site.Mesh;
        float Radius(float y) => float.Lerp(3.1f, 2, y / height);
        site.Paint(Surface.Masonry, Palette.Stone).SolidColumn(default, 3.3f, height);
        mesh.Lathe(default, [new(3.7f, -4), new(3.5f, 1), new(3, 1.3f)], 16);
        // Each band is a fifth of the height, 3.8 at the default 19. Neighbours ask Radius for the
        // same edge, so the taper has no step. The window's fixed 2.4 stays within its band only
        // if the height is above 12.
        for (var band = 0; band < 5; band++)
        {
            var (low, high) = (height * band / 5, height * (band + 1) / 5);
            mesh.Paint(Surface.Plaster, band % 2 == 0 ? Palette.Whitewash : Palette.Red)
                .Lathe(default, [new(Radius(low), low), new(Radius(high), high)], 16, caps: false);
            site.Glazing(new(0, low + 2.4f, Radius(low + 2.4f) - 0.03f), new(0.55f, 0.9f), Palette.Chalk);
        }

        using var gallery = site.At(Vector3.Up * height);
        mesh.Paint(Surface.Plaster, Palette.Whitewash)
            .Lathe(default, [new(2, -0.9f), new(2.9f, 0), new(2.9f, 0.25f), new(1.55f, 0.25f), new(1.55f, 1.2f)], 16);
        mesh.Paint(Surface.Glowing, Palette.Lamplight).Lathe(default, [new(1.35f, 1.2f), new(1.35f, 3)], 8, caps: false);
        mesh.Paint(Surface.Smooth, Palette.Iron)
            .Lathe(default, [new(1.8f, 2.95f), new(1.75f, 3.2f), new(1.1f, 4), new(0.2f, 4.5f), new(0.04f, 5.8f)], 12);
        // Eight headings, each with a lamp bar just outside the glass (1.38 against 1.35), a rail
        // post and a rail to the next post. The last rail aims at 382.5, which is 22.5 again, and
        // closes the ring.
        for (var heading = 22.5f; heading < 360; heading += 45)
        {
            mesh.Box(Compass.Towards(heading) * 1.38f + Vector3.Up * 2.1f, new(0.12f, 1.9f, 0.12f))
                .Box(Compass.Towards(heading) * 2.75f + Vector3.Up * 0.75f, new(0.08f, 1, 0.08f))
                .Beam(
                    Compass.Towards(heading) * 2.75f + Vector3.Up * 1.25f,
                    Compass.Towards(heading + 45) * 2.75f + Vector3.Up * 1.25f,
                    0.08f);
        }

        site.Halo(Vector3.Up * 2.1f, 11, Palette.Lamplight.WithAlpha(0.55f));
    }

    /// <summary>A harbour crane on a portal that a lorry could drive through, its jib swung by <paramref name="slew"/>.</summary>
    public static void Crane(this Site site, Vector3 at, float facing, float slew, Color paint)
    {
        using var _ = site.At(at, facing);
        var mesh = site.Mesh;
        // Each pass draws one leg, the beam over one side and the braces. Pads 1.1 wide, centred
        // 3.2 out, leave 5.3 clear between them.
        for (var corner = 0; corner < 4; corner++)
        {
            using var leg = site.At(default, corner * 90);
            site.Paint(Surface.Hazard, Palette.Amber).Block(new(3.2f, 0, 3.2f), new(1.1f, 1.3f, 1.1f), 0.08f);
            site.Paint(Surface.Rust, paint)
                .Block(new(3.2f, 1.3f, 3.2f), new(0.7f, 5.2f, 0.7f), 0.06f)
                .Trim(new(0, 6.2f, 3.2f), new(5.8f, 0.8f, 0.6f));
            mesh.Beam(new(3.2f, 6.4f, 3.2f), new(1.3f, 11, 1.3f), 0.62f)
                .BothSides(() => mesh.Beam(new(3.1f, 4.6f, 3.2f), new(1.4f, 6.4f, 3.2f), 0.26f))
                .Beam(new(-2.9f, 7, 2.9f), new(1.4f, 10.7f, 1.4f), 0.18f);
        }

        mesh.Paint(Surface.Steel, Palette.Iron).Lathe(default, [new(2.3f, 10.8f), new(2.3f, 11.3f), new(1.6f, 11.3f), new(1.6f, 11.9f)]);
        // The slew turns this frame inside the portal's, so cab, counterweight, jib and hook swing
        // together while the legs stay put. Heights now count from 11.9: the hook's 2 is 13.9
        // above the foot.
        using var house = site.At(Vector3.Up * 11.9f, slew);
        site.Paint(Surface.Corrugated, paint)
            .Trim(new(0, 0, -1), new(3.8f, 3, 5.6f), 0.12f)
            .Trim(new(1, 0.2f, 2.5f), new(1.7f, 2.3f, 1.6f), 0.1f);
        site.Glazing(new(1, 1.6f, 3.3f), new(1.3f, 1.2f), Palette.Chalk);
        site.Paint(Surface.Concrete, Palette.Concrete).Trim(new(0, -0.4f, -4.6f), new(3.2f, 2.4f, 1.7f), 0.15f);
        site.Paint(Surface.Steel, Palette.Iron).Trim(new(0, 3, -1), new(4.1f, 0.16f, 5.9f));
        // One shared X keeps jib, mast and cables in a single upright plane beside the cab. The
        // hook copies the tip's X and Z, so its cable hangs plumb wherever the tip is moved.
        Vector3 tip = new(-0.6f, 14, 18), apex = new(-0.6f, 9.5f, -1.4f), hook = tip with { Y = 2 };
        site.Paint(Surface.Rust, paint).Lattice(new(-0.6f, 1, 1.6f), tip, 1.5f, 0.55f, 0.2f);
        site.Lattice(apex with { Y = 3 }, apex, 2, 0.4f, 0.18f);
        mesh.Paint(Surface.Smooth, Palette.Rubber).Beam(apex, tip, 0.09f).Beam(apex, new(-0.6f, 2, -4.8f), 0.09f).Beam(tip, hook, 0.08f);
        mesh.Paint(Surface.Hazard, Palette.Amber).Box(hook, new(0.4f, 1, 0.7f), 0.12f);
        mesh.Paint(Surface.Smooth, Palette.Iron)
            .Tube(
                [hook, hook + new Vector3(0, -0.9f, 0), hook + new Vector3(0, -1.3f, 0.3f), hook + new Vector3(0, -0.9f, 0.55f)],
                0.1f,
                0.05f);
        mesh.Paint(Surface.Glowing, Palette.Red).Sphere(tip + Vector3.Up * 0.5f, 0.22f, 6);
    }

    /// <summary>A cabin on braced timber legs.</summary>
    public static void Watchtower(this Site site, Vector3 at, float facing, Color paint, float height = 6)
    {
        using var _ = site.At(at, facing);
        for (var side = 0; side < 4; side++)
        {
            using var face = site.At(default, side * 90);
            // The post starts 1 below the foot and ends at height + 2.4, just inside the roof,
            // whose underside is at height + 2.35.
            site.Paint(Surface.Timber, Palette.OldWood).Block(new(1.4f, -1, 1.4f), new(0.26f, height + 3.4f, 0.26f));
            site.Mesh.BothSides(
                () => site.Mesh.Beam(new(-1.4f, 0.3f, 1.45f), new(1.4f, height / 2, 1.35f), 0.11f)
                    .Beam(new(-1.4f, height / 2, 1.45f), new(1.4f, height, 1.35f), 0.11f));
            site.Barrier(new(0, 0, 1.4f), new(2.8f, height, 0.1f));
            site.Paint(Surface.Planks, paint).Block(new(0, height, 1.65f), new(3.38f, 1.15f, 0.1f));
            // Neighbouring rails cross at the corners; the 0.003 step keeps their top faces out of
            // one plane, where they would flicker.
            site.Paint(Surface.Timber, Palette.Chalk).Trim(new(0, height + 1.15f + side * 0.003f, 1.65f), new(3.5f, 0.08f, 0.2f));
        }

        site.Paint(Surface.Planks, Palette.OldWood).Block(new(0, height - 0.2f, 0), new(3.6f, 0.2f, 3.6f));
        site.Paint(Surface.Corrugated, Palette.Slate).Mesh.TaperedBox(new(0, height + 2.9f, 0), new(4.4f, 1.1f, 4.4f), new(0.2f, 0.2f));
    }

    /// <summary>A riveted tank on a plinth, for oil, grain or water.</summary>
    public static void Silo(this Site site, Vector3 at, float radius, float height, Color paint)
    {
        using var _ = site.At(at);
        site.Paint(Surface.Concrete, Palette.Concrete).Mesh.Lathe(default, [new(radius + 0.12f, -1), new(radius + 0.12f, 0.5f)], 16);
        site.Paint(Surface.Rust, paint).SolidColumn(default, radius + 0.1f, height).Mesh
            .Lathe(
                default,
                [
                    new(radius, 0.5f), new(radius, 2), new(radius, height), new(0.4f, height + radius * 0.35f),
                    new(0.4f, height + radius * 0.35f + 0.4f),
                ],
                16);
        site.Paint(Surface.Steel, paint.Shade(0.62f)).Mesh
            .Tube([new(0, 0, radius + 0.14f), new(0, height + 0.2f, radius + 0.14f), new(0, height + 0.5f, radius - 0.5f)], 0.11f);
        // Hoops are counted down from the rim, so the top one always meets it: height 6 gives 6,
        // 3.8 and 1.6. The upper edge slopes back inside the shell, which hides the gap that caps:
        // false leaves.
        for (var y = height; y > 1; y -= 2.2f)
        {
            site.Mesh.Lathe(
                default, [new(radius + 0.06f, y - 0.18f), new(radius + 0.06f, y), new(radius - 0.05f, y + 0.03f)], 16, caps: false);
        }
    }

    /// <summary>A chequered tank on four braced legs, with room to walk beneath.</summary>
    public static void WaterTower(this Site site, Vector3 at, float height = 12)
    {
        using var _ = site.At(at);
        var mesh = site.Mesh;
        for (var corner = 0; corner < 4; corner++)
        {
            using var side = site.At(default, corner * 90);
            site.Paint(Surface.Concrete, Palette.Concrete).Block(new(2.4f, 0, 2.4f), new(1, 1.1f, 1), 0.06f);
            site.Paint(Surface.Rust, Palette.Steel).Block(new(2.4f, 1, 2.4f), new(0.3f, height - 1, 0.3f));
            // The step is half of what lies above 3.4. At height 12 it is 4.3, so tiers start at
            // 3.4 and 7.7, and 12 ends the loop. Two tiers need a height above 7.4.
            for (var y = 3.4f; y < height - 2; y += (height - 3.4f) / 2)
            {
                var top = y + (height - 3.4f) / 2;
                mesh.Beam(new(-2.4f, y, 2.4f), new(2.4f, y, 2.4f), 0.18f)
                    .BothSides(() => mesh.Beam(new(-2.4f, y, 2.42f), new(2.4f, top, 2.38f), 0.1f));
            }
        }

        mesh.Paint(Surface.Steel, Palette.Iron).Lathe(Vector3.Up * height, [new(1, -1), new(3.9f, 0), new(3.9f, 0.2f)], 16)
            .Lathe(Vector3.Up * (height + 4.4f), [new(3.6f, 0), new(0.3f, 1.5f), new(0.05f, 2.8f)], 16);
        // Three rows of sixteen faces, each 1.4 tall, fill the 4.2 between the base's rim and the
        // roof at height + 4.4, so a change to the rows must move the roof too.
        var ring = MeshMaker.Ring(Vector3.Up * (height + 0.2f), 3.4f, 3.4f, 16);
        for (var i = 0; i < 48; i++)
        {
            // The integer division gives the row: i = 20 is in row 1, from 1.4 to 2.8. Below, the
            // remainder closes the ring, as i = 15 joins points 15 and 0.
            var (low, high) = (Vector3.Up * (i / 16 * 1.4f), Vector3.Up * (i / 16 * 1.4f + 1.4f));
            var (left, right) = (ring[i % 16], ring[(i + 1) % 16]);
            // Adding the row shifts the pattern by one face: 0 is red and 16, right above it, is
            // chalk. Sixteen is even, so colours alternate across the seam too.
            mesh.Paint(Surface.Steel, (i + i / 16) % 2 == 0 ? Palette.Red : Palette.Chalk)
                .Face(left + low, right + low, right + high, left + high);
        }
    }

    /// <summary>A stone crusher on legs, whose covered belt reaches out to <paramref name="spout"/>, a point in its own frame.</summary>
    public static void Crusher(this Site site, Vector3 at, float facing, Vector3 spout, Color paint)
    {
        using var _ = site.At(at, facing);
        var (mesh, walls) = (site.Mesh, WallStyle.Sheeted(paint));
        for (var corner = 0; corner < 4; corner++)
        {
            using var side = site.At(default, corner * 90);
            site.Paint(Surface.Hazard, Palette.Amber).Block(new(2.6f, 0, 2.6f), new(0.8f, 1.2f, 0.8f), 0.05f);
            site.Paint(Surface.Rust, Palette.Iron.Shade(1.5f)).Block(new(2.6f, 1.2f, 2.6f), new(0.4f, 4.4f, 0.4f));
            mesh.BothSides(() => mesh.Beam(new(2.6f, 3.2f, 2.6f), new(0.2f, 5.6f, 2.6f), 0.18f));
            site.Glazing(new(0, 10.3f, 3), new(2.6f, 1), Palette.Chalk, panes: 4);
        }

        mesh.Paint(Surface.Rust, Palette.Rust).TaperedBox(Vector3.Up * 4.3f, new(0.9f, 2.6f, 0.9f), new(4.8f, 4.8f));
        site.Paint(Surface.Steel, Palette.Iron).Trim(Vector3.Up * 5.5f, new(6.3f, 0.35f, 6.3f));
        site.Paint(walls.Surface, paint).Block(Vector3.Up * 5.8f, new(6, 6, 6));
        site.GableRoof(Vector3.Up * 11.8f, new(6, 1.8f, 6), Surface.Corrugated, Palette.Slate, Palette.Chalk, walls);
        // The belt starts 0.1 inside the wall, which hides the girder's end. The lid's 0.8 is half
        // the girder's 1.3 plus half the cover's 0.3, so on a level run the cover rests on the
        // girder.
        Vector3 start = new(0, 7.4f, 2.9f), lid = Vector3.Up * 0.8f;
        site.Paint(Surface.Rust, Palette.Amber).Lattice(start, spout, 1.3f, bar: 0.16f);
        mesh.Paint(Surface.Corrugated, paint).Beam(start + lid, spout + lid, 1.7f, 0.3f).Box(spout, new(1.9f, 2.2f, 1.9f), 0.1f);
    }

    /// <summary>A wind turbine for a skyline; it is not solid.</summary>
    public static void Turbine(this Site site, Vector3 at, float facing)
    {
        using var _ = site.At(at, facing);
        site.Mesh.Paint(Surface.Smooth, Palette.Chalk)
            .Cylinder(Vector3.Down * 3, Vector3.Up * 32, 1.2f, 0.6f, 8)
            .Box(Vector3.Up * 32.4f, new(1.7f, 1.7f, 4), 0.4f);
        // Three equal blades look the same after 120 degrees, so this range covers each distinct
        // pose. Drawing it outside the lambda fixes its place among the site's dice draws.
        var start = site.Dice.Range(0f, 120f);
        site.Fixture("Turbine", new(0, 32.4f, 2.4f), hub =>
        {
            var rotor = hub.Child("Rotor");
            rotor.Add(new Turning(Vector3.Forward, 40, start));
            Rotor.AttachTo(rotor)[0].CastsShadows = false;
        });
    }

    /// <summary>A works chimney of banded brick.</summary>
    public static void Stack(this Site site, Vector3 at, float height)
    {
        using var _ = site.At(at);
        site.Paint(Surface.Masonry, Palette.Stone).Block(default, new(3.6f, 4, 3.6f)).Trim(Vector3.Up * 4, new(3.9f, 0.3f, 3.9f), 0.08f);
        site.Paint(Surface.Brick, Palette.Brick).Mesh
            .Lathe(
                default,
                [new(1.65f, 4), new(1, height - 1.6f), new(1.3f, height - 1.1f), new(1.3f, height - 0.6f), new(1.05f, height)],
                8,
                smooth: false);
        site.Paint(Surface.Smooth, Palette.Iron);
        // The bound keeps the hoops below the flare, which starts at height - 1.6; a stack of 9 or
        // less gets none.
        for (var y = 7f; y < height - 2; y += 3.5f)
        {
            // Repeats the shaft's taper, 1.65 at 4 to 1 at height - 1.6, so the two must change
            // together. At height 25.6, y = 14 is halfway: 1.325, plus 0.05 to stand proud.
            var radius = float.Lerp(1.65f, 1, (y - 4) / (height - 5.6f)) + 0.05f;
            site.Mesh.Lathe(default, [new(radius, y), new(radius, y + 0.2f)], 8);
        }
    }

    /// <summary>A malt kiln: a square stone tower under a steep roof with a little vented cap.</summary>
    public static void Kiln(this Site site, Vector3 at, float facing, float width, float height)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Masonry, Palette.Stone).Block(default, new(width, height, width));
        site.Paint(Surface.Plaster, Palette.Stone)
            .Trim(Vector3.Up * (height - 0.3f), new(width + 0.3f, 0.3f, width + 0.3f))
            .Trim(Vector3.Up * 4.6f, new(width + 0.16f, 0.2f, width + 0.16f));
        for (var side = 0; side < 4; side++)
        {
            // The frame moves to the middle of one face and looks outwards, because Glazing draws
            // on a face along +Z.
            using var face = site.At(Compass.Towards(side * 90) * width / 2, side * 90);
            site.Mesh.BothSides(() => site.Glazing(new(width / 4, height - 1.8f, 0), new(0.9f, 1.4f), Palette.Chalk));
        }

        using var roof = site.At(Vector3.Up * height);
        // A four-sided lathe is measured to its corners, so this is half the square's diagonal:
        // width 6 gives 4.24, and the 0.7 added below carries the eaves past the walls.
        var corner = width * 0.707f;
        site.Mesh.Paint(Surface.Slate, Palette.Slate)
            .Lathe(default, [new(corner + 0.7f, 0), new(corner * 0.6f, 1.9f), new(1.3f, 5.2f)], 4, smooth: false);
        site.Mesh.Paint(Surface.Planks, Palette.Tar).Box(new(0, 5.8f, 0), new(1.6f, 1.3f, 1.6f));
        site.Mesh.Paint(Surface.Steel, Palette.Teal)
            .Lathe(default, [new(2.7f, 6.3f), new(1.3f, 6.85f), new(0.45f, 7.9f), new(0.08f, 9), new(0.03f, 10.2f)], 4, smooth: false);
    }
}
