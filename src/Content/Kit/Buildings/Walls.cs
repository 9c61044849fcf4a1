/*
 * Builds walls, ruins, piers and ivy, and the windows and doors that go on a face. Wall walks
 * along its openings, has Stretch fill the solid pieces beside, below and above each hole, and has
 * Surround frame it. Wall and Ruin turn their frame so that local X runs along the wall, while
 * FieldWall keeps its length on Z.
 */
namespace Content.Kit;

/// <summary>Free-standing walls, and the doors and windows that are fixed on solid buildings.</summary>
public static class Walls
{
    /// <summary>A wall with a base, a cap and framed openings, which are listed from its start.</summary>
    public static void Wall(this Site site, Vector3 from, Vector3 to, float height, WallStyle style, params Opening[] openings)
    {
        // A heading points local Z at the target; taking off 90 degrees lays local X along the
        // wall, so a distance from the start serves as X.
        using var _ = site.At(from, Compass.Heading(from, to) - 90);
        var (length, start) = (Vector3.Distance(from, to), 0f);
        // Each solid piece starts where the last opening ended, so openings must come in order and
        // not overlap. With length 10 and Door(3) the hole is 1.8 to 4.2: pieces fill 0 to 1.8,
        // the space above 2.7, and at last 4.2 to 10.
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

    /// <summary>A field wall of piled granite that follows the ground, in short lengths that each step with the slope.</summary>
    public static void FieldWall(this Site site, Vector2 from, Vector2 to, float height = 1.1f)
    {
        const float Piece = 1.6f;
        // Rounding up keeps pieces within 1.6: a distance of 4 gives three of 1.33. Equal ends
        // give 0 pieces, and nothing is built.
        var pieces = Maths.CeilToInt(Vector2.Distance(from, to) / Piece);
        var length = Vector2.Distance(from, to) / pieces;
        for (var i = 0; i < pieces; i++)
        {
            var (a, b) = (Vector2.Lerp(from, to, i / (float)pieces), Vector2.Lerp(from, to, (i + 1f) / pieces));
            var (low, high) = (site.OnGround(a.X, a.Y), site.OnGround(b.X, b.Y));
            var rise = MathF.Abs(high.Y - low.Y);
            // The foot is sunk 0.25 below the lower end, and the rise lifts the top over the
            // higher one. With ground at 2 and 2.5 and height 1.1, the wall runs from 1.75 to 3.6,
            // less the random part.
            var tall = height + rise + 0.25f - site.Dice.Range(0f, 0.14f);
            using var _ = site.At(((low + high) / 2) with { Y = MathF.Min(low.Y, high.Y) - 0.25f }, Compass.Heading(low, high));
            site.Paint(Surface.Masonry, Palette.Granite.Shade(site.Dice.Range(0.82f, 1f))).Block(Vector3.Zero, new(0.7f, tall, length + 0.04f));
            site.Mesh.Paint(Surface.Granite, Palette.Granite.Shade(0.75f))
                .TaperedBox(Vector3.Up * (tall + 0.08f), new(0.78f, 0.16f, length + 0.06f), new(0.46f, length));
        }
    }

    /// <summary>The stepped remains of a storey on top of a wall, highest at <paramref name="from"/>.</summary>
    public static void Ruin(this Site site, Vector3 from, Vector3 to, float height, WallStyle style)
    {
        using var _ = site.At(from, Compass.Heading(from, to) - 90);
        var (length, courses) = (Vector3.Distance(from, to), Maths.CeilToInt(height / 0.5f));
        site.Paint(style.Surface, style.Color);
        for (var course = 0; course < courses; course++)
        {
            // The random part stays below 1, so each course is shorter than the one beneath.
            // Length 8 in 4 courses gives 6.4 to 8 at the bottom and 0.4 to 2 at the top.
            var run = length * (1 - (course + site.Dice.Range(0, 0.8f)) / courses);
            site.Block(new(run / 2, course * 0.5f, 0), new(run, 0.5f, style.Thickness));
        }
    }

    /// <summary>
    /// Stands square to whatever frame the caller has open, as it opens none. The slab and the
    /// tapered cap add 0.36 above height.
    /// </summary>
    public static void Pier(this Site site, Vector3 at, float height, WallStyle style, float width = 0.9f)
    {
        site.Paint(style.Surface, style.Color.Shade(0.94f)).Block(at, new(width, height, width));
        site.Paint(style.TrimSurface, style.TrimColor).Trim(at + Vector3.Up * height, new(width + 0.18f, 0.16f, width + 0.18f));
        site.Mesh.TaperedBox(at + Vector3.Up * (height + 0.26f), new(width, 0.2f, width), new(0.1f, 0.1f));
    }

    /// <summary>A creeper that spreads up a face that looks along +Z.</summary>
    public static void Ivy(this Site site, Vector3 foot, Vector2 size)
    {
        var dice = site.Dice;
        for (var i = 0; i < size.X * size.Y * 13; i++)
        {
            var height = dice.Value;
            // The difference of two draws gathers leaves about the middle, the factor narrows the
            // spread to 0.4 at the top, and the sine, shifted by foot.X, makes the growth wander.
            var across = (dice.Value - dice.Value) * (1 - 0.6f * height) + MathF.Sin(height * 7 + foot.X) * 0.16f;
            using var _ = site.Mesh.At(
                foot + new Vector3(across * size.X / 2, height * size.Y, dice.Range(0.08f, 0.16f)),
                dice.Range(-35f, -5f),
                dice.Range(-20f, 20f),
                dice.Range(-35f, 35f));
            site.Mesh.Paint(Surface.Smooth, Color.Lerp(Palette.Pine, Palette.Grass, dice.Value * 0.8f))
                .Face(new(0, -0.2f, 0), new(0.15f, 0.04f, 0), new(0, 0.13f, 0), new(-0.15f, 0.04f, 0));
        }
    }

    /// <summary>A glazed window on a face that looks along +Z. At night some are lit.</summary>
    public static void Glazing(this Site site, Vector3 centre, Vector2 size, Color frame, int panes = 2)
    {
        using var _ = site.At(centre);
        var (x, y) = (size.X / 2, size.Y / 2);
        // Chance comes first so that its draw is taken by day too; the other order would make
        // later draws differ between day and night.
        var isLit = site.Dice.Chance(0.55f) && site.IsNight;
        var first = site.Mesh.Paint(
            isLit ? Surface.Glowing : Surface.Glass, isLit ? Palette.Lamplight.Shade(0.75f) : Palette.Glass).Vertices.Count;
        Flat(0, 0, x, y, 0.025f);
        // Flat adds the lower corners first, so first + 2 is where the upper two begin; by day
        // they turn to steel and shade the glass. Rework gets no end index, so it runs before more
        // faces are added.
        site.Mesh.Rework(first + 2, upper => upper with { Color = isLit ? upper.Color : Palette.Steel.Shade(0.8f) });
        site.Mesh.Paint(Surface.Smooth, frame).Box(new(0, -y, 0.07f), new(size.X + 0.3f, 0.1f, 0.2f));
        Flat(0, y, x + 0.1f, 0.065f, 0.06f);
        Flat(0, y * 0.15f, x, 0.025f, 0.05f);
        // Two panes at width 1.6 give bars at -0.8, 0 and 0.8. The remainder is 0 at both ends,
        // which get the thicker bar; it would throw if panes were 0.
        for (var i = 0; i <= panes; i++)
        {
            Flat(size.X * i / panes - x, 0, i % panes == 0 ? 0.055f : 0.025f, y, 0.05f);
        }

        // A street has hundreds of windows, so their bars are single faces.
        void Flat(float atX, float atY, float halfX, float halfY, float z) => site.Mesh.Face(
            new(atX - halfX, atY - halfY, z), new(atX + halfX, atY - halfY, z), new(atX + halfX, atY + halfY, z),
            new(atX - halfX, atY + halfY, z));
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
        // Wall asks for pieces unchecked, so this drops the empty ones, such as that under a door,
        // whose sill is 0.
        if (to - from < 0.01f || top - bottom < 0.01f)
        {
            return;
        }

        var foot = new Vector3((from + to) / 2, bottom, 0);
        site.Paint(style.Surface, style.Color).Block(foot, new(to - from, top - bottom, style.Thickness));
        if (bottom == 0)
        {
            // Under a sill of 1.1 a base of 0.55 shrinks to 0.37, so some wall still shows above
            // it.
            site.Paint(style.TrimSurface, style.TrimColor.Shade(0.8f))
                .Trim(foot, new(to - from + 0.02f, MathF.Min(style.BaseHeight, top / 3), style.Thickness + 0.1f));
        }
    }

    private static void Surround(Site site, WallStyle style, Opening opening)
    {
        using var _ = site.At(new(opening.Along, 0, 0));
        var (half, depth) = (opening.Width / 2, style.Thickness + 0.14f);
        // The height where the jambs end and a curve begins: an arch 3 wide with its top at 3.8
        // springs at 2.3.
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

        Vector2[] Arc(float radius) =>
            [.. Enumerable.Range(0, 5).Select(i => new Vector2(Maths.Cos(i * 22.5f), Maths.Sin(i * 22.5f)) * radius)];
        // Stretch leaves the hole square up to its top, so the first shape fills the corner
        // outside the curve with wall. The second is the trim: along the inner arc, then back
        // along the reversed outer one to close the outline. Each is half an arch, which BothSides
        // mirrors.
        site.Mesh.BothSides(() => site.Mesh
            .Paint(style.Surface, style.Color).Extrude(Vector3.Up * spring, [.. Arc(half + 0.1f)[1..4], new(half, half)], style.Thickness)
            .Paint(style.TrimSurface, style.TrimColor)
            .Extrude(Vector3.Up * spring, [.. Arc(half - 0.04f), .. Arc(half + 0.3f).Reverse()], depth + 0.02f));
        site.Mesh.TaperedBox(new(0, opening.Top + 0.16f, 0), new(0.26f, 0.52f, depth + 0.12f), new(0.4f, depth + 0.12f));
    }
}
