using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// Shapes a weapon as it is drawn from the side, in centimetres: Z runs along the barrel, Y up, and the origin is the middle
/// of the right hand. Widths lie across, half to each side of <c>x</c>.
/// </summary>
public sealed partial class Bench(MeshMaker maker)
{
    public const float Centimetre = 0.01f;

    private const float Bevel = 0.35f;
    private const int RoundSides = 12;

    public static MeshMaker Shape(params ReadOnlySpan<Action<Bench>> parts)
    {
        var maker = new MeshMaker();
        using var _ = maker.At(Vector3.Zero, scale: new(Centimetre));
        foreach (var part in parts)
        {
            part(new(maker));
        }

        return maker;
    }

    public Bench In(Finish finish)
    {
        // What was drawn by hand before keeps the finish it was drawn in, in the plain form too.
        EndByHand();
        maker.Paint(finish.Material, finish.Color);
        _isInset = finish == Finish.Hollow;
        return this;
    }

    /// <summary>A plate cut to an outline.</summary>
    public Bench Slab(float width, params (float Z, float Y)[] outline)
    {
        if (IsPlain)
        {
            var points = Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y));
            return Plainly(() => maker.Profile(Vector3.Zero, Simplified(points), width));
        }

        var first = maker.Vertices.Count;
        maker.Profile(Vector3.Zero, Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), width, MathF.Min(Bevel, width / 5));
        return WearEdges(first);
    }

    public Bench Block(float width, (float From, float To) z, (float From, float To) y, float x = 0)
    {
        var size = new Vector3(width, y.To - y.From, z.To - z.From);
        if (IsPlain)
        {
            return Plainly(() => maker.Box(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), size));
        }

        var first = maker.Vertices.Count;
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        maker.Box(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), size, thinnest < 1 ? 0 : MathF.Min(Bevel, thinnest / 6));
        return WearEdges(first);
    }

    /// <summary>Equal blocks, spread evenly along Z: ribs, teeth, vents.</summary>
    public Bench Row(int count, float width, (float From, float To) z, (float From, float To) y, float fill = 0.5f, float x = 0)
    {
        if (IsPlain)
        {
            return Block(width, z, y, x);
        }

        var step = (z.To - z.From) / (count - 1 + fill);
        for (var i = 0; i < count; i++)
        {
            maker.Box(new(x, (y.From + y.To) / 2, z.From + step * (i + fill / 2)), new(width, y.To - y.From, step * fill));
        }

        return this;
    }

    /// <summary>A part turned on a lathe round the line at height <paramref name="y"/>.</summary>
    public Bench Turned(float y, params (float Z, float Radius)[] profile) => Revolve(new(0, y), profile, RoundSides, isSolid: true);

    public Bench Rod(float radius, (float From, float To) z, float y, float x = 0) =>
        IsPlain && radius < ThinnestRod ? this : Revolve(new(x, y), [(z.From, radius), (z.To, radius)], radius < 0.8f ? 6 : RoundSides, isSolid: true);

    /// <summary>A length of pipe that can be seen through.</summary>
    public Bench Hoop(float radius, float wall, (float From, float To) z, float y, float x = 0, int sides = 16)
    {
        var (outer, edge) = (radius + wall, wall / 3);
        if (IsPlain)
        {
            // Its outer face alone: from the sun only the side that faces it is drawn, and the far side's shadow lies under it.
            return Revolve(new(x, y), [(z.From, outer), (z.To, outer)], PlainSides, isSolid: false);
        }

        return Revolve(
            new(x, y),
            [(z.From, radius), (z.From, outer - edge), (z.From + edge, outer), (z.To, outer), (z.To, radius), (z.From, radius)],
            sides,
            isSolid: false);
    }

    /// <summary>A pin or screw that goes through from side to side.</summary>
    public Bench Pin(float width, float z, float y, float radius = 0.4f)
    {
        if (IsPlain)
        {
            return this;
        }

        maker.Cylinder(new(-width / 2, y, z), new(width / 2, y, z), radius, sides: 8);
        return this;
    }

    public Bench Wire(float radius, float x, params (float Z, float Y)[] path)
    {
        if (IsPlain)
        {
            for (var i = 1; i < path.Length && radius >= ThinnestWire; i++)
            {
                var (from, to) = (new Vector3(x, path[i - 1].Y, path[i - 1].Z), new Vector3(x, path[i].Y, path[i].Z));
                Plainly(() => maker.Beam(from, to, 2 * radius));
            }

            return this;
        }

        maker.Tube(Array.ConvertAll(path, point => new Vector3(x, point.Y, point.Z)), radius);
        return this;
    }

    public Bench BothSides(Action shapes)
    {
        maker.BothSides(shapes);
        return this;
    }

    private Bench Revolve(Vector2 axis, (float Z, float Radius)[] profile, int sides, bool isSolid)
    {
        if (IsPlain)
        {
            return Plainly(() =>
            {
                using var _ = maker.At(new(axis, 0), pitch: 90);
                maker.Lathe(Vector3.Zero, Array.ConvertAll(profile, point => new Vector2(point.Radius * PlainRound, point.Z)), PlainSides, false, isSolid);
            });
        }

        using var _ = maker.At(new(axis, 0), pitch: 90);
        maker.Lathe(Vector3.Zero, Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Z)), sides, sides > 8, isSolid);
        return this;
    }

    // Bevels are painted lighter, as if handled bright. It keeps a dark gun's shape readable in any light.
    private Bench WearEdges(int firstVertex)
    {
        maker.Rework(firstVertex, v => MathF.Abs(v.Normal.X) is > 0.3f and < 0.9f ? v with { Color = v.Color.Shade(1.28f) } : v);
        return this;
    }
}
