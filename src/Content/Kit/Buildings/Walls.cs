namespace Content.Kit;

/// <summary>Free-standing walls, and the doors and windows that are fixed on solid buildings.</summary>
public static class Walls
{
    /// <summary>A wall with a base, a cap and framed openings, which are listed from its start.</summary>
    public static void Wall(this Site site, Vector3 from, Vector3 to, float height, WallStyle style, params Opening[] openings)
    {
        using var _ = site.At(from, Compass.Heading(from, to) - 90);
        var (length, start) = (Vector3.Distance(from, to), 0f);
        foreach (var opening in openings)
        {
            var (left, right) = (opening.Along - opening.Width / 2, opening.Along + opening.Width / 2);
            Stretch(site, style, start, left, 0, height);
            Stretch(site, style, left, right, 0, opening.Sill);
            Stretch(site, style, left, right, opening.Top, height);
            Surround(site, style, opening);
            start = right;
        }

        Stretch(site, style, start, length, 0, height);

        // Caps differ a little in height, so two that cross at a corner do not flicker.
        site.Paint(style.TrimSurface, style.TrimColor)
            .Trim(new(length / 2, height, 0), new(length + 0.1f, site.Dice.Range(0.12f, 0.16f), style.Thickness + 0.16f), 0.035f);
    }

    /// <summary>The stepped remains of a storey on top of a wall, highest at <paramref name="from"/>.</summary>
    public static void Ruin(this Site site, Vector3 from, Vector3 to, float height, WallStyle style)
    {
        using var _ = site.At(from, Compass.Heading(from, to) - 90);
        var (length, courses) = (Vector3.Distance(from, to), Maths.CeilToInt(height / 0.5f));
        site.Paint(style.Surface, style.Color);
        for (var course = 0; course < courses; course++)
        {
            var run = length * (1 - (course + site.Dice.Range(0, 0.8f)) / courses);
            site.Block(new(run / 2, course * 0.5f, 0), new(run, 0.5f, style.Thickness));
        }
    }

    public static void Pier(this Site site, Vector3 at, float height, WallStyle style, float width = 0.9f)
    {
        site.Paint(style.Surface, style.Color.Shade(0.94f)).Block(at, new(width, height, width));
        site.Paint(style.TrimSurface, style.TrimColor).Trim(at + Vector3.Up * height, new(width + 0.18f, 0.16f, width + 0.18f));
        site.Mesh.TaperedBox(at + Vector3.Up * (height + 0.26f), new(width, 0.2f, width), new(0.1f, 0.1f));
    }

    /// <summary>A glazed window on a face that looks along +Z. At night some are lit.</summary>
    public static void Glazing(this Site site, Vector3 centre, Vector2 size, Color frame, int panes = 2)
    {
        using var _ = site.At(centre);
        var (x, y) = (size.X / 2, size.Y / 2);
        var isLit = site.Dice.Chance(0.55f) && site.IsNight;
        site.Mesh.Paint(isLit ? Surface.Glowing : Surface.Glass, isLit ? Palette.Lamplight.Shade(0.75f) : Palette.Glass)
            .Face(new(-x, -y, 0.03f), new(x, -y, 0.03f), new(x, y, 0.03f), new(-x, y, 0.03f));
        site.Mesh.Paint(Surface.Smooth, frame)
            .Box(new(0, y, 0.04f), new(size.X + 0.2f, 0.12f, 0.12f))
            .Box(new(0, -y, 0.07f), new(size.X + 0.3f, 0.1f, 0.2f))
            .Box(new(0, y * 0.15f, 0.03f), new(size.X, 0.045f, 0.06f));
        for (var i = 0; i <= panes; i++)
        {
            site.Mesh.Box(new(size.X * i / panes - x, 0, 0.03f), new(i % panes == 0 ? 0.11f : 0.045f, size.Y, 0.09f));
        }
    }

    /// <summary>A shut, braced door on a face that looks along +Z.</summary>
    public static void ShutDoor(this Site site, Vector3 foot, Vector2 size, Color color, Color frame)
    {
        using var _ = site.At(foot);
        var x = size.X / 2;
        site.Paint(Surface.Boards, color).Trim(default, new(size.X, size.Y, 0.2f));
        site.Paint(Surface.Timber, color.Shade(0.8f)).Mesh
            .Box(new(0, 0.35f, 0.1f), new(size.X, 0.14f, 0.07f))
            .Box(new(0, size.Y - 0.35f, 0.1f), new(size.X, 0.14f, 0.07f))
            .Beam(new(0.1f - x, 0.4f, 0.1f), new(x - 0.1f, size.Y - 0.4f, 0.1f), 0.05f, 0.13f);
        site.Paint(Surface.Timber, frame).Trim(new(0, size.Y, 0), new(size.X + 0.44f, 0.18f, 0.36f));
        site.Mesh.BothSides(() => site.Trim(new(x + 0.07f, 0, 0), new(0.14f, size.Y, 0.3f)));
    }

    private static void Stretch(Site site, WallStyle style, float from, float to, float bottom, float top)
    {
        if (to - from < 0.01f || top - bottom < 0.01f)
        {
            return;
        }

        var foot = new Vector3((from + to) / 2, bottom, 0);
        site.Paint(style.Surface, style.Color).Block(foot, new(to - from, top - bottom, style.Thickness));
        if (bottom == 0)
        {
            site.Paint(style.TrimSurface, style.TrimColor.Shade(0.8f))
                .Trim(foot, new(to - from + 0.02f, MathF.Min(style.BaseHeight, top / 3), style.Thickness + 0.1f));
        }
    }

    private static void Surround(Site site, WallStyle style, Opening opening)
    {
        using var _ = site.At(new(opening.Along, 0, 0));
        var (half, depth) = (opening.Width / 2, style.Thickness + 0.14f);
        var spring = opening.Top - (opening.IsArched ? half : 0);
        site.Paint(style.TrimSurface, style.TrimColor);
        site.Mesh.BothSides(() => site.Trim(new(half + 0.06f, opening.Sill, 0), new(0.2f, spring - opening.Sill, depth)));
        if (opening.Sill > 0)
        {
            site.Trim(new(0, opening.Sill - 0.08f, 0), new(opening.Width + 0.44f, 0.12f, depth + 0.1f));
        }

        if (!opening.IsArched)
        {
            site.Trim(new(0, opening.Top - 0.04f, 0), new(opening.Width + 0.5f, 0.26f, depth + 0.04f));
            return;
        }

        Vector2[] Arc(float radius) => [.. Enumerable.Range(0, 5).Select(i => new Vector2(Maths.Cos(i * 22.5f), Maths.Sin(i * 22.5f)) * radius)];
        site.Mesh.BothSides(() => site.Mesh
            .Paint(style.Surface, style.Color).Extrude(Vector3.Up * spring, [.. Arc(half + 0.1f)[1..4], new(half, half)], style.Thickness)
            .Paint(style.TrimSurface, style.TrimColor).Extrude(Vector3.Up * spring, [.. Arc(half - 0.04f), .. Arc(half + 0.3f).Reverse()], depth + 0.02f));
        site.Mesh.TaperedBox(new(0, opening.Top + 0.16f, 0), new(0.26f, 0.52f, depth + 0.12f), new(0.4f, depth + 0.12f));
    }
}
