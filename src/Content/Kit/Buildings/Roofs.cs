/*
 * Builds pitched and lean-to roofs out of one shared part, the sloping sheet of RoofSheet. That
 * sheet lies flat in its own frame, so GableRoof and Shelter first tilt the mesh's frame until +Z
 * points downhill and then call it. A wrong turn would put the eaves board at the upper end.
 */
namespace Content.Kit;

public static class Roofs
{
    /// <summary>
    /// Two overhanging slopes with their ridge along X; <paramref name="size"/> is (length, rise, span) from the eaves up.
    /// </summary>
    public static void GableRoof(
        this Site site, Vector3 eaves, Vector3 size, Surface surface, Color color, Color trim, WallStyle? gables = null)
    {
        using var _ = site.At(eaves);
        // The slope is the hypotenuse plus an overhang of 0.55. A rise of 3 over a span of 8 gives
        // 36.9 degrees and 5 + 0.55 = 5.55.
        var (pitch, slope) = (Maths.Atan2(size.Y, size.Z / 2), new Vector2(size.Y, size.Z / 2).Length() + 0.55f);
        foreach (var facing in (ReadOnlySpan<float>)[Compass.North, Compass.South])
        {
            using var side = site.Mesh.At(Vector3.Up * size.Y, pitch, facing);
            // The frame sits on the ridge, so a sheet centred at half its length starts there and
            // the whole overhang falls at the eaves.
            site.RoofSheet(new(0, 0, slope / 2), new(size.X + 0.8f, slope), surface, color, trim);
        }

        site.Paint(Surface.Smooth, color.Shade(0.62f)).Mesh.Box(new(0, size.Y + 0.15f, 0), new(size.X + 0.96f, 0.16f, 0.26f), 0.05f);
        if (gables is not null)
        {
            // Moved in by half the thickness, which leaves the outer face of the gable flush with
            // the given length.
            site.Paint(gables.Surface, gables.Color).Mesh.BothSides(() => site.Mesh.Profile(
                new((size.X - gables.Thickness) / 2, 0, 0), [new(-size.Z / 2, 0), new(size.Z / 2, 0), new(0, size.Y)], gables.Thickness));
        }
    }

    /// <summary>One solid slope of a roof, with boards along its verges and eaves. Its frame should fall towards +Z.</summary>
    public static void RoofSheet(this Site site, Vector3 foot, Vector2 size, Surface surface, Color color, Color trim)
    {
        site.Paint(surface, color).Block(foot, new(size.X, 0.12f, size.Y));
        site.Paint(Surface.Timber, trim).Trim(foot + new Vector3(0, -0.1f, size.Y / 2), new(size.X, 0.19f, 0.07f));
        site.Mesh.BothSides(() => site.Trim(foot + new Vector3(size.X / 2, -0.12f, 0), new(0.08f, 0.27f, size.Y + 0.1f)));
    }

    /// <summary>A roof on posts that falls towards its back; <paramref name="size"/> is (width, height at the front, depth).</summary>
    public static void Shelter(this Site site, Vector3 at, float facing, Vector3 size, Color roof, float bay = 4.5f)
    {
        using var _ = site.At(at, facing);
        const float fall = 7;
        // Bays are rounded up so that none is wider than asked: 10 at 4.5 gives 3 bays and, with
        // both ends, 4 pairs of posts.
        var (bays, front, back) = (Maths.CeilToInt(size.X / bay), size.Y, size.Y - size.Z * Maths.Tan(fall));
        site.Paint(Surface.Timber, Palette.OldWood);
        for (var i = 0; i <= bays; i++)
        {
            var x = size.X * i / bays - size.X / 2;
            site.Mesh.Beam(new(x, front - 0.1f, size.Z / 2 + 0.3f), new(x, back - 0.16f, -size.Z / 2 - 0.3f), 0.14f, 0.2f);
            foreach (var (z, top) in (ReadOnlySpan<(float, float)>)[(size.Z / 2, front), (-size.Z / 2, back)])
            {
                site.Block(new(x, 0, z), new(0.2f, top - 0.1f, 0.2f));
                // The sign of z turns each brace inwards, from the front post to the back and from
                // the back post to the front.
                site.Mesh.Beam(new(x, top - 0.9f, z), new(x, top - 0.16f, z - MathF.Sign(z) * 0.75f), 0.09f);
            }
        }

        site.Trim(new(0, front - 0.4f, size.Z / 2), new(size.X + 0.5f, 0.24f, 0.12f))
            .Trim(new(0, back - 0.4f, -size.Z / 2), new(size.X + 0.5f, 0.24f, 0.12f));
        // Turned by 180 because the sheet falls towards its +Z and this roof falls to the back.
        // The pivot is halfway between the front and back heights.
        using var slope = site.Mesh.At(Vector3.Up * (front + back) / 2, fall, 180);
        site.RoofSheet(default, new(size.X + 0.9f, size.Z + 1), Surface.Corrugated, roof, Palette.OldWood);
    }
}
