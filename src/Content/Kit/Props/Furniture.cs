/*
 * Builds small props and ground markings in a Site. Most of the upright props are put together
 * from painted shapes inside a placement that using closes on return, while the flat ones lie a
 * centimetre or more above the ground so that the two surfaces don't flicker through each other.
 * Puddle and Ruts add single vertices and join them by index, so the order in which they add them
 * must stay as it is. Pole alone gives something back: the point for its wire, in the coordinates
 * its caller passed.
 */
using Game.Common.Ui.CharacterIndicators;

namespace Content.Kit;

/// <summary>Small things that show a place is lived and worked in.</summary>
public static class Furniture
{
    /// <summary>
    /// The height of the upper face. The legs in Table end at a fixed 0.84, inside a top that
    /// reaches from 0.83 to 0.9, so they must change with it.
    /// </summary>
    public const float TableHeight = 0.9f;

    public static void Table(this Site site, Vector3 at, float facing = 0, float length = 2.4f)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Planks, Palette.Wood)
            .Trim(Vector3.Up * (TableHeight - 0.07f), new(length, 0.07f, 0.9f), 0.015f)
            .Solid(default, new(length, TableHeight, 0.9f));
        var x = length / 2 - 0.3f;
        // The legs cross at a height of about 0.46, just above the rail that joins them. The
        // second leg is set 0.07 further in, so the pair lie side by side instead of cutting
        // through each other.
        site.Paint(Surface.Timber, Palette.OldWood).Trim(Vector3.Up * 0.36f, new(x * 2, 0.08f, 0.06f)).Mesh.BothSides(() => site.Mesh
            .Beam(new(x, 0, -0.36f), new(x, 0.84f, 0.3f), 0.07f, 0.09f)
            .Beam(new(x - 0.07f, 0, 0.36f), new(x - 0.07f, 0.84f, -0.3f), 0.07f, 0.09f));
    }

    /// <summary>A trunk to sit on, its length along X.</summary>
    public static void Log(this Site site, Vector3 at, float facing = 0, float length = 2.2f, float radius = 0.26f)
    {
        using var _ = site.At(at, facing);
        // The axis lies at nine tenths of the radius, which sinks the log slightly into the
        // ground. The paler core is narrower but 0.015 longer at each end, so it shows as cut wood
        // in a ring of bark.
        var end = new Vector3(length / 2, radius * 0.9f, 0);
        site.Paint(Surface.Timber, Palette.Tar.Shade(1.45f)).Solid(default, new(length, radius * 1.8f, radius * 1.8f)).Mesh
            .Cylinder(end with { X = -end.X }, end, radius, sides: 8)
            .Paint(Palette.Wood.Shade(1.15f))
            .Cylinder(end with { X = -end.X - 0.015f }, end with { X = end.X + 0.015f }, radius * 0.84f, sides: 8);
    }

    public static void LogPile(this Site site, Vector3 at, float facing = 0, float length = 3, float radius = 0.26f)
    {
        using var _ = site.At(at, facing);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                // Rows of three, two and one are centred over each other: i - 1 + row / 2 gives
                // -1, 0, 1, then -0.5, 0.5, then 0. The random shift along X makes the ends
                // uneven.
                site.Log(new(site.Dice.Range(-0.12f, 0.12f), row * radius * 1.6f, (i - 1 + row / 2f) * radius * 1.9f), 0, length, radius);
            }
        }
    }

    /// <summary>
    /// The iron foot is left open at the top because the amber head starts from the same ring,
    /// radius 0.17 at height 0.45; move both or a gap appears.
    /// </summary>
    public static void Bollard(this Site site, Vector3 at) =>
        site.Paint(Surface.Steel, Palette.Iron).SolidColumn(at, 0.25f, 0.65f).Mesh
            .Lathe(at, [new(0.3f, 0), new(0.19f, 0.1f), new(0.17f, 0.45f)], 8, caps: false)
            .Paint(Palette.Amber)
            .Lathe(at, [new(0.17f, 0.45f), new(0.29f, 0.53f), new(0.22f, 0.66f)], 8);

    public static void Cone(this Site site, Vector3 at)
    {
        site.Paint(Surface.Smooth, Palette.Orange).Trim(at, new(0.4f, 0.04f, 0.4f)).Mesh.Lathe(at, [new(0.15f, 0), new(0.03f, 0.62f)], 8);
        // The band follows the cone's slope about 0.007 outside it: at height 0.27 the cone's
        // radius is 0.098 and the band's 0.105.
        site.Mesh.Paint(Palette.Chalk).Lathe(at, [new(0.105f, 0.27f), new(0.078f, 0.41f)], 8, caps: false);
    }

    /// <summary>A lettered board on two posts.</summary>
    public static void Signboard(
        this Site site, Vector3 at, float facing, string text, Color paint, float letters = 0.5f, float lift = 1.3f)
    {
        using var _ = site.At(at, facing);
        // The board grows with the text: four letters of 0.5 give 0.5 * (4.08 + 0.9) = 2.49 of
        // width and 0.95 of height.
        var size = new Vector3(letters * (text.Length * 1.02f + 0.9f), letters * 1.9f, 0.08f);
        site.Paint(Surface.Timber, Palette.OldWood).Mesh
            .BothSides(() => site.Block(new(size.X / 2 - 0.2f, -0.5f, -0.1f), new(0.12f, lift + size.Y + 0.6f, 0.12f)));
        // Larger than the painted board by 0.05 on each edge but thinner, so it shows as a pale
        // border and stays behind the painted face.
        site.Paint(Surface.Steel, Palette.Chalk).Block(Vector3.Up * (lift - 0.05f), size + new Vector3(0.1f, 0.1f, -0.03f));
        site.Paint(Surface.Steel, paint)
            .Trim(Vector3.Up * lift, size)
            .Lettering(text, new(0, lift + size.Y / 2, 0.04f), letters, Palette.Chalk, isSign: false);
        site.Fixture("Sign Face", new(0, lift + size.Y / 2, 0.04f), face => face.Add(new SignFace { Size = new(size.X, size.Y) }));
    }

    /// <summary>A painted line on level ground, dashed if <paramref name="dash"/> is given.</summary>
    public static void Stripe(this Site site, Vector3 from, Vector3 to, Color paint, float width = 0.16f, float? dash = null)
    {
        // The heading turns the line onto local +Z, so the loop just counts distance. The turn is
        // about the vertical, which is why the ground has to be level.
        using var _ = site.At(from + Vector3.Up * 0.012f, Compass.Heading(from, to));
        var (length, x) = (Vector3.Distance(from, to), width / 2);
        var piece = dash ?? 2;
        // A solid line is laid in pieces of 2 without gaps; a dash is followed by a gap as long as
        // itself. Over a length of 5, dash 1 paints 0 to 1, 2 to 3 and 4 to 5. The dash must be
        // above zero for z to advance.
        for (var z = 0f; z < length; z += dash is null ? piece : piece * 2)
        {
            var end = MathF.Min(length, z + piece);
            site.Mesh.Paint(Surface.Marking, paint.Shade(0.88f)).Face(new(-x, 0, z), new(-x, 0, end), new(x, 0, end), new(x, 0, z));
        }
    }

    /// <summary>An iron grating set in the ground.</summary>
    public static void Drain(this Site site, Vector3 at)
    {
        site.Paint(Surface.Smooth, Palette.Rubber.Shade(0.6f)).Trim(at, new(0.9f, 0.012f, 0.6f));
        site.Paint(Surface.Rust, Palette.Iron.Shade(1.5f));
        // Seven bars, from -0.45 to 0.45. The limit of 0.5 leaves room for rounding, so the last
        // bar isn't lost.
        for (var x = -0.45f; x < 0.5f; x += 0.15f)
        {
            site.Mesh.Face(
                at + new Vector3(x - 0.04f, 0.025f, -0.32f),
                at + new Vector3(x - 0.04f, 0.025f, 0.32f),
                at + new Vector3(x + 0.04f, 0.025f, 0.32f),
                at + new Vector3(x + 0.04f, 0.025f, -0.32f));
        }
    }

    /// <summary>A star of eight points in a ring, let into paving.</summary>
    public static void CompassRose(this Site site, Vector3 at, float radius)
    {
        using var _ = site.At(at);
        site.Mesh.Paint(Surface.Plaster, Palette.Slate.Shade(1.1f))
            .Lathe(default, [new(radius, 0), new(radius - 0.03f, 0.025f), new(radius * 0.88f, 0.025f)], 32, caps: false)
            .Paint(Surface.Slabs, Palette.Stone.Shade(1.1f)).Lathe(default, [new(radius * 0.88f, 0.025f), new(0, 0.025f)], 32, caps: false);
        for (var point = 0; point < 8; point++)
        {
            using var turned = site.At(Vector3.Up * 0.035f, point * 45);
            // Even points are the long ones. The shoulder lies at 22.5 degrees, halfway to the
            // next point, so neighbouring points meet there.
            Vector3 tip = Vector3.Forward * radius * (point % 2 == 0 ? 0.86f : 0.58f), shoulder = Compass.Towards(22.5f) * radius * 0.27f;
            // Each point is two triangles, one dark and one pale. The mirrored one lists shoulder
            // before tip, which keeps both facing up.
            site.Mesh.Paint(Surface.Marking, point == 0 ? Palette.Red.Shade(0.85f) : Palette.Slate).Face(default, tip, shoulder)
                .Paint(Palette.Canvas).Face(default, shoulder with { X = -shoulder.X }, tip);
        }
    }

    /// <summary>Standing water, or a stain, that fades out at its rim.</summary>
    public static void Puddle(this Site site, Vector3 at, float radius)
    {
        using var _ = site.Mesh.At(at + Vector3.Up * 0.015f, yaw: site.Dice.Range(0f, 360f), scale: new(1, 1, 0.65f));
        const int sides = 16;
        var (mesh, water, seed) = (site.Mesh, Palette.Iron.Shade(0.9f), site.Dice.Range(0, 999));
        var middle = mesh.Paint(Surface.Puddle, water.WithAlpha(0.65f)).Vertex(default, Vector3.Up, default);
        // The loop includes the last step, so the first rim vertices are made again at 360 degrees
        // to close the ring. The noise repeats after 6, the value its input reaches there, so both
        // ends have the same radius.
        for (var i = 0; i <= sides; i++)
        {
            var rim = Compass.Towards(360f * i / sides) * radius * (0.6f + 0.6f * Noise.Value(i * 6f / sides, 0, seed, periodX: 6));
            var inner = mesh.Paint(water.WithAlpha(0.55f)).Vertex(rim * 0.8f, Vector3.Up, default);
            mesh.Paint(Palette.Tar.WithAlpha(0)).Vertex(rim * 1.15f, Vector3.Up, default);
            if (i > 0)
            {
                // Each step adds an inner vertex and then an outer one, so inner - 2 and inner - 1
                // are the pair before. The first triangle fills the middle and the other two the
                // rim, where the water fades to nothing.
                mesh.Triangle(middle, inner - 2, inner);
                mesh.Triangle(inner - 2, inner - 1, inner + 1);
                mesh.Triangle(inner - 2, inner + 1, inner);
            }
        }
    }

    /// <summary>The two ruts that wheels leave along a line of points on soft ground, fading out at their sides and ends.</summary>
    public static void Ruts(this Site site, float gauge, params ReadOnlySpan<Vector3> points)
    {
        const float Half = 0.3f;
        var (mesh, earth) = (site.Mesh, Palette.Soil.Shade(0.4f));
        foreach (var offset in (ReadOnlySpan<float>)[-gauge / 2, gauge / 2])
        {
            for (var i = 0; i < points.Length; i++)
            {
                // The direction runs from the point before to the point after, which shares a bend
                // between both stretches; at the ends the index is held to the point itself. Two
                // points or more are needed to draw anything.
                var ahead = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
                var across = new Vector3(ahead.Z, 0, -ahead.X);
                var centre = points[i] + across * offset + Vector3.Up * 0.012f;
                var strength = i == 0 || i == points.Length - 1 ? 0 : 0.85f;
                // Three vertices to a point, left edge, centre and right edge, with row the index
                // of the first; row - 3 is therefore the left edge of the point before. Clear
                // edges on both sides of a dark centre make the rut fade out.
                var row = mesh.Paint(Surface.Stain, earth.WithAlpha(0)).Vertex(centre - across * Half, Vector3.Up, default);
                mesh.Paint(earth.WithAlpha(strength)).Vertex(centre, Vector3.Up, default);
                mesh.Paint(earth.WithAlpha(0)).Vertex(centre + across * Half, Vector3.Up, default);
                if (i > 0)
                {
                    mesh.Triangle(row - 3, row, row + 1);
                    mesh.Triangle(row - 3, row + 1, row - 2);
                    mesh.Triangle(row - 2, row + 1, row + 2);
                    mesh.Triangle(row - 2, row + 2, row - 1);
                }
            }
        }
    }

    /// <summary>A pole with a cross-arm; gives the place where its wire hangs.</summary>
    public static Vector3 Pole(this Site site, Vector3 at, float height = 5)
    {
        // The wood starts one unit below the foot, so it still meets ground that falls away a
        // little.
        site.Paint(Surface.Timber, Palette.OldWood)
            .SolidColumn(at, 0.13f, height).Mesh
            .Cylinder(at + Vector3.Down, at + Vector3.Up * height, 0.13f, 0.09f, 6);
        site.Trim(at + Vector3.Up * (height - 0.5f), new(0.9f, 0.08f, 0.08f));
        return at + Vector3.Up * (height - 0.15f);
    }

    /// <summary>Jackets on hangers, their rail along X.</summary>
    public static void ClothesRail(this Site site, Vector3 at, float facing = 0)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Steel, Palette.Iron).Barrier(default, new(2, 2, 0.6f)).Mesh
            .Tube(
                [new(-1, 0, 0), new(-1, 1.75f, 0), new(-0.9f, 1.85f, 0), new(0.9f, 1.85f, 0), new(1, 1.75f, 0), new(1, 0, 0)],
                0.025f,
                sides: 4);
        Color[] cloths = [Palette.Orange, Palette.Navy, Palette.Olive, Palette.Red, Palette.Canvas];
        Vector2[] half = [new(0.07f, 0), new(0.25f, -0.08f), new(0.38f, -0.68f), new(0.27f, -0.7f), new(0.22f, -0.4f), new(0.23f, -0.85f)];
        for (var i = 0; i < cloths.Length; i++)
        {
            using var hanger = site.At(new(i * 0.36f - 0.72f, 1.78f, 0), 40 + site.Dice.Range(0f, 20f));
            // The listed half runs from collar to hem; its mirror image is reversed to run from
            // hem to collar, so the twelve points make one outline that doesn't cross itself.
            site.Mesh.Paint(Surface.Canvas, cloths[i])
                .Extrude(default, [.. half, .. half.Reverse().Select(point => point with { X = -point.X })], 0.11f, 0.02f);
        }
    }

    /// <summary>A copper pot still on its brick seat, the swan neck reaching to the back.</summary>
    public static void Still(this Site site, Vector3 at, float facing = 0)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Brick, Palette.Brick).Mesh.Lathe(default, [new(1.45f, 0), new(1.45f, 0.9f)], 12, smooth: false);
        // A wide column stands for seat and pot and a slim one for the neck. The tube begins at
        // 4.5, inside a neck that ends at 4.6, which hides the joint. Its far end is 4.9 behind
        // the middle, so leave that much room.
        site.Paint(Surface.Copper, Palette.Copper).SolidColumn(default, 1.45f, 2.2f).SolidColumn(default, 0.5f, 4).Mesh
            .Lathe(
                default,
                [
                    new(1.15f, 0.9f), new(1.36f, 1.3f), new(1.36f, 1.75f), new(1.05f, 2.3f), new(0.5f, 2.75f), new(0.66f, 3.05f),
                    new(0.5f, 3.4f), new(0.3f, 4.6f),
                ],
                14)
            .Tube([new(0, 4.5f, 0), new(0, 4.95f, -0.1f), new(0, 5.15f, -0.5f), new(0, 5, -1.1f), new(0, 3.9f, -4.9f)], 0.31f, 0.14f, 8)
            .Paint(Surface.Steel, Palette.Copper.Shade(0.6f))
            .Lathe(default, [new(1.4f, 1.48f), new(1.4f, 1.58f)], 14)
            .Cylinder(new(0, 1.9f, 1), new(0, 2.15f, 1.32f), 0.3f);
    }
}
