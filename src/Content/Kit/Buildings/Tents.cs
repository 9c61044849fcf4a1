/*
 * Draws camp and market dressing, from tents and awnings to bunting and flags, as thin sheets of
 * canvas held by beams, poles and lines. Curved or sagging cloth comes from a small local function
 * that gives a point for an index along the cloth; loops join neighbouring points into sheets, so
 * adjacent panels share their edges exactly. Things that stand on the centre line are drawn
 * outside BothSides, which would otherwise draw them twice.
 */
namespace Content.Kit;

/// <summary>Things of canvas and rope.</summary>
public static class Tents
{
    /// <summary>A ridge tent with low walls, its flaps tied back on a dark doorway.</summary>
    public static void Tent(this Site site, Vector3 at, float facing, Color color, float width = 3.6f, float length = 4.6f)
    {
        using var _ = site.At(at, facing);
        var mesh = site.Mesh;
        var (x, z, wall, ridge) = (width / 2, length / 2, 1.15f, 1.15f + width * 0.4f);
        // Two Solid boxes follow the gable roughly: a low one of full width and a tall one of
        // about a third of it.
        site.Paint(Surface.Canvas, color.Shade(0.92f))
            .Solid(default, new(width, wall + 0.5f, length))
            .Solid(default, new(width * 0.35f, ridge - 0.3f, length));
        // The inner tent peaks 0.12 below the ridge height, which leaves room for the fly sheet
        // over it.
        mesh.Extrude(default, [new(-x, 0), new(x, 0), new(x - 0.08f, wall), new(0, ridge - 0.12f), new(0.08f - x, wall)], length);
        // The doorway is no hole but a dark triangle, 2 cm in front of the canvas so that the two
        // do not coincide.
        mesh.Paint(Surface.Smooth, color.Shade(0.17f))
            .Face(new(-0.7f, 0, z + 0.02f), new(0.7f, 0, z + 0.02f), new(0, ridge - 0.4f, z + 0.02f));
        mesh.BothSides(() =>
        {
            mesh.Paint(Surface.Canvas, color.Shade(1.08f))
                .Sheet(new(0, ridge - 0.3f, z + 0.04f), new(0.6f, 0.7f, z + 0.2f), new(0.95f, 0.75f, z + 0.04f))
                .Sheet(new(0.6f, 0.7f, z + 0.2f), new(0.62f, 0, z + 0.1f), new(1, 0, z + 0.04f), new(0.95f, 0.75f, z + 0.04f));

            // The fly sheet sags between its poles.
            const int panels = 4;
            // Here t runs from 0 at the ridge to 1 at the lower edge, 0.22 outside the wall. Even
            // lines are raised by 0.05 and odd ones lowered by 0.03, which makes the sag. With a
            // length of 4.6 the five lines lie at z -2.55, -1.275, 0, 1.275 and 2.55.
            Vector3 Fly(int i, float t) =>
                new(
                    (x + 0.22f) * t,
                    float.Lerp(ridge + 0.06f, wall, t) + (i % 2 == 0 ? 0.05f : -0.03f),
                    (length + 0.5f) * i / panels - z - 0.25f);
            for (var i = 0; i < panels; i++)
            {
                mesh.Paint(Surface.Canvas, color).Sheet(Fly(i, 0), Fly(i + 1, 0), Fly(i + 1, 1), Fly(i, 1));
                mesh.Paint(color.Shade(0.72f))
                    .Sheet(Fly(i, 1), Fly(i + 1, 1), Fly(i + 1, 1) + Vector3.Down * 0.2f, Fly(i, 1) + Vector3.Down * 0.2f);
            }

            // Steps by two, so that the ropes pull at the raised lines, where the sheet is held
            // up. Each peg is centred on the ground and half buried.
            for (var i = 0; i <= panels; i += 2)
            {
                var peg = Fly(i, 1) with { X = x + 0.95f, Y = 0 };
                mesh.Paint(Surface.Smooth, Palette.Canvas)
                    .Beam(Fly(i, 1), peg, 0.02f)
                    .Paint(Palette.OldWood)
                    .Box(peg, new(0.05f, 0.3f, 0.05f));
            }
        });
        site.Paint(Surface.Timber, Palette.Wood)
            .Trim(new(0, 0, z + 0.2f), new(0.07f, ridge + 0.4f, 0.07f))
            .Trim(new(0, 0, -z - 0.2f), new(0.07f, ridge + 0.4f, 0.07f));
    }

    /// <summary>A striped awning with a scalloped edge, falling from a wall at <paramref name="top"/> towards +Z.</summary>
    public static void Awning(this Site site, Vector3 top, Vector2 size, Color color)
    {
        using var _ = site.At(top);
        // The count is odd, so the outer stripes both take the main colour: a width of 3 gives 7.
        // From a width of 0.9 up a stripe is at least 0.3 wide, which leaves 0.06 between the two
        // cuts of 0.12 that shape the scallop.
        var stripes = (int)(size.X / 0.9f) * 2 + 1;
        var (drop, z) = (-size.Y * 0.3f, size.Y);
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (size.X * i / stripes - size.X / 2, size.X * (i + 1) / stripes - size.X / 2);
            site.Mesh.Paint(Surface.Canvas, i % 2 == 0 ? color : Palette.Chalk)
                .Sheet(new(left, 0, 0), new(left, drop, z), new(right, drop, z), new(right, 0, 0))
                .Sheet(
                    new(left, drop, z),
                    new(left, drop - 0.18f, z),
                    new(left + 0.12f, drop - 0.3f, z),
                    new(right - 0.12f, drop - 0.3f, z),
                    new(right, drop - 0.18f, z),
                    new(right, drop, z));
        }

        site.Mesh.Paint(Surface.Smooth, Palette.Iron)
            .BothSides(() => site.Mesh.Beam(new(size.X / 2, drop - 0.5f, 0), new(size.X / 2, drop, z), 0.05f));
    }

    /// <summary>A sagging line of pennants, or of lit bulbs.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to, bool bulbs = false)
    {
        Color[] colors = [Palette.Red, Palette.Chalk, Palette.Teal, Palette.Amber];
        var length = Vector3.Distance(from, to);
        var count = (int)(length / (bulbs ? 0.9f : 0.6f));
        // The sag is a parabola, zero at both ends and 0.065 of the length in the middle, or 0.65
        // on a line of 10. The index may be a fraction, which the line and the pennants' corners
        // make use of.
        Vector3 At(float i) => Vector3.Lerp(from, to, i / count) + Vector3.Down * length * 0.26f * i / count * (1 - i / count);
        // The line has nine points whatever the count, because the index is scaled to the whole
        // length.
        site.Mesh.Paint(Surface.Smooth, Palette.Rubber).Tube([.. Enumerable.Range(0, 9).Select(i => At(i * count / 8f))], 0.016f, sides: 3);
        // Both ends are left bare. A line of 10 gets 15 pennants or 10 bulbs, and at night the
        // second, sixth and tenth bulbs cast light.
        for (var i = 1; i < count; i++)
        {
            if (bulbs)
            {
                Bulb(site, At(i), isLit: site.IsNight, hasLight: i % 4 == 2);
            }
            else
            {
                site.Mesh.Paint(Surface.Smooth, colors[i % 4])
                    .Sheet(At(i - 0.32f), At(i + 0.32f), At(i) + new Vector3(0.1f, -0.42f, site.Dice.Range(0, 0.15f)));
            }
        }
    }

    /// <summary>A bulb hanging from its socket on the line. Lit, it glows, and now and then one of them throws light.</summary>
    private static void Bulb(Site site, Vector3 on, bool isLit, bool hasLight)
    {
        var centre = on + Vector3.Down * 0.1f;
        site.Mesh.Paint(Surface.Smooth, Palette.Rubber).Cylinder(on, on + Vector3.Down * 0.05f, 0.022f, 0.026f, 6);
        site.Mesh.Paint(isLit ? Surface.Glowing : Surface.Glass, isLit ? Palette.Lamplight : Palette.Lamplight.Shade(0.7f))
            .Sphere(centre, 0.055f, 8);
        // By day the bulb is plain glass, and hasLight has no effect.
        if (isLit)
        {
            site.Halo(centre, 0.55f, Palette.Lamplight.WithAlpha(0.6f));
            if (hasLight)
            {
                // Strung some four metres up, they must reach the ground to lay a warm pool on it.
                site.Light(centre + Vector3.Down * 0.3f, Palette.Lamplight, range: 8, intensity: 1.3f);
            }
        }
    }

    public static void Flagpole(this Site site, Vector3 at, Color color, float height = 7)
    {
        using var _ = site.At(at);
        site.Paint(Surface.Plaster, Palette.Concrete).Trim(default, new(0.5f, 0.2f, 0.5f), 0.05f);
        site.Paint(Surface.Steel, Palette.Chalk)
            .SolidColumn(default, 0.1f, height).Mesh
            .Cylinder(default, Vector3.Up * height, 0.07f, 0.04f, 6)
            .Sphere(Vector3.Up * height, 0.1f, 6);
        // The point on the upper (side 1) or lower (side -1) edge, i steps from the pole. Half the
        // height shrinks from 0.62 at the pole to 0.06 at the tip, while the droop and the ripple
        // grow from zero, so the cloth stays fixed to the pole.
        Vector3 Cloth(int i, float side) =>
            new(i * 0.4f, height - 0.8f + side * (0.62f - i * 0.08f) - i * i * 0.006f, MathF.Sin(i * 1.3f) * 0.04f * i);
        // Seven strips need eight lines, hence i + 1 reaches 7. Were the flag any longer, the half
        // height would soon fall below zero and the edges would cross.
        for (var i = 0; i < 7; i++)
        {
            site.Mesh.Paint(Surface.Canvas, i == 1 ? Palette.Chalk : color)
                .Sheet(Cloth(i, 1), Cloth(i + 1, 1), Cloth(i + 1, -1), Cloth(i, -1));
        }
    }
}
