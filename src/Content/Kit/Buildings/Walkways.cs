namespace Content.Kit;

/// <summary>Ways up and across, and what keeps people from falling off them.</summary>
public static class Walkways
{
    /// <summary>A ramp from the middle of its lower edge to the middle of its upper one, in the present paint.</summary>
    public static void Ramp(this Site site, Vector3 from, Vector3 to, float width)
    {
        var size = new Vector3(width, to.Y - from.Y, (to - from).Flat.Length());
        using var _ = site.At((from + to).Flat / 2 + Vector3.Up * from.Y, Compass.Heading(from, to));
        site.Solid(default, size, SolidShape.Ramp).Mesh.Wedge(Vector3.Up * size.Y / 2, size);
    }

    /// <summary>A steel ramp with sheeted sides and a railing along each edge.</summary>
    public static void SteelRamp(this Site site, Vector3 from, Vector3 to, float width, Color paint)
    {
        site.Paint(Surface.Corrugated, Palette.Iron.Shade(1.5f)).Ramp(from, to, width);
        site.Paint(Surface.TreadPlate, Palette.Steel).Mesh.Beam(from - Vector3.Up * 0.02f, to - Vector3.Up * 0.02f, width + 0.04f, 0.07f);
        var side = Compass.Towards(Compass.Heading(from, to) + 90) * width / 2;
        site.Railing(from + side, to + side, paint);
        site.Railing(from - side, to - side, paint);
    }

    /// <summary>
    /// A steel deck on legs, placed by the middle of its top. Railings are left to the caller, who knows where the ways lead.
    /// </summary>
    public static void Deck(this Site site, Vector3 top, Vector2 size, Color paint, float legs)
    {
        using var _ = site.At(top);
        site.Paint(Surface.TreadPlate, Palette.Steel).Block(new(0, -0.2f, 0), new(size.X, 0.2f, size.Y));
        site.Paint(Surface.Steel, paint);
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            site.Trim(new(0, -0.45f, sign * size.Y / 2), new(size.X + 0.14f, 0.42f, 0.14f))
                .Trim(new(sign * size.X / 2, -0.44f, 0), new(0.12f, 0.4f, size.Y));
            if (legs > 0)
            {
                site.Mesh.BothSides(
                    () => site.Block(new(size.X / 2 - 0.15f, -legs, sign * (size.Y / 2 - 0.15f)), new(0.26f, legs - 0.2f, 0.26f)));
            }
        }
    }

    /// <summary>Two rails on posts, level or sloping. Shots pass; bodies can neither pass nor jump it.</summary>
    public static void Railing(this Site site, Vector3 from, Vector3 to, Color paint)
    {
        site.Paint(Surface.Steel, paint).Mesh
            .Beam(from + Vector3.Up * 1.05f, to + Vector3.Up * 1.05f, 0.07f)
            .Beam(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.045f);
        foreach (var post in Posts(from, to, 2))
        {
            site.Trim(post, new(0.06f, 1.05f, 0.06f));
        }

        site.BarrierAlong(from, to, 2.2f);
    }

    /// <summary>A field fence of weathered rails.</summary>
    public static void Fence(this Site site, Vector3 from, Vector3 to)
    {
        Vector3? last = null;
        foreach (var post in Posts(from, to, 2.4f))
        {
            site.Paint(Surface.Timber, Palette.OldWood.Shade(site.Dice.Range(0.85f, 1.1f))).Mesh
                .Beam(
                    post + Vector3.Down, post + new Vector3(site.Dice.Range(-0.04f, 0.04f), 1.25f, site.Dice.Range(-0.04f, 0.04f)), 0.15f);
            for (var y = 0.35f; y < 1.2f && last is { } previous; y += 0.35f)
            {
                site.Mesh.Beam(previous + Vector3.Up * y, post + Vector3.Up * (y + site.Dice.Range(-0.04f, 0.04f)), 0.05f, 0.12f);
            }

            last = post;
        }

        site.BarrierAlong(from, to, 2.2f);
    }

    /// <summary>A tall fence of wire strands on cranked posts.</summary>
    public static void WireFence(this Site site, Vector3 from, Vector3 to)
    {
        var lean = Compass.Towards(Compass.Heading(from, to) + 90) * 0.3f;
        site.Paint(Surface.Plaster, Palette.Concrete);
        foreach (var post in Posts(from, to, 3))
        {
            site.Trim(post, new(0.14f, 2.4f, 0.14f)).Mesh.Beam(post + Vector3.Up * 2.36f, post + lean + Vector3.Up * 2.8f, 0.11f);
        }

        site.Paint(Surface.Smooth, Palette.Iron).Mesh
            .Beam(from + Vector3.Up * 2.25f, to + Vector3.Up * 2.25f, 0.04f)
            .Beam(from + lean + Vector3.Up * 2.75f, to + lean + Vector3.Up * 2.75f, 0.03f);
        site.Mesh.Paint(Surface.Netting, Palette.Steel.Shade(0.8f)).Face(from, to, to + Vector3.Up * 2.25f, from + Vector3.Up * 2.25f);
        site.BarrierAlong(from, to, 3);
    }

    /// <summary>A square lattice girder, for jibs, masts and bridges.</summary>
    public static void Lattice(this Site site, Vector3 from, Vector3 to, float width, float? endWidth = null, float bar = 0.14f)
    {
        var length = Vector3.Distance(from, to);
        var panels = Math.Max(2, (int)(length / width / 1.2f));
        Vector3 Corner(int side, int panel) =>
            Compass.Towards(45 + 90 * side) * float.Lerp(width, endWidth ?? width, (float)panel / panels) * 0.707f + Vector3.Up * length
                * panel / panels;

        using var _ = site.Mesh.Along(from, to);
        for (var side = 0; side < 4; side++)
        {
            site.Mesh.Beam(Corner(side, 0), Corner(side, panels), bar);
            for (var panel = 0; panel < panels; panel++)
            {
                site.Mesh.Tube([Corner(side + panel % 2, panel), Corner(side + 1 - panel % 2, panel + 1)], bar * 0.45f, sides: 3);
            }
        }
    }

    /// <summary>Evenly spaced points, both ends included, at most <paramref name="spacing"/> apart.</summary>
    public static IEnumerable<Vector3> Posts(Vector3 from, Vector3 to, float spacing)
    {
        var spans = Math.Max(1, Maths.CeilToInt(Vector3.Distance(from, to) / spacing));
        return Enumerable.Range(0, spans + 1).Select(i => Vector3.Lerp(from, to, (float)i / spans));
    }

    private static void BarrierAlong(this Site site, Vector3 from, Vector3 to, float height)
    {
        using var _ = site.At(((from + to) / 2) with { Y = MathF.Min(from.Y, to.Y) }, Compass.Heading(from, to));
        site.Barrier(default, new(0.1f, height + MathF.Abs(to.Y - from.Y), (to - from).Flat.Length()));
    }
}
