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

    public MeshMaker Maker => maker;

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
        maker.Paint(finish.Material, finish.Color);
        return this;
    }

    /// <summary>A plate cut to an outline.</summary>
    public Bench Slab(float width, params (float Z, float Y)[] outline)
    {
        var first = maker.Vertices.Count;
        maker.Profile(Vector3.Zero, Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), width, MathF.Min(Bevel, width / 5));
        return WearEdges(first);
    }

    public Bench Block(float width, (float From, float To) z, (float From, float To) y, float x = 0)
    {
        var first = maker.Vertices.Count;
        var size = new Vector3(width, y.To - y.From, z.To - z.From);
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        maker.Box(new(x, (y.From + y.To) / 2, (z.From + z.To) / 2), size, thinnest < 1 ? 0 : MathF.Min(Bevel, thinnest / 6));
        return WearEdges(first);
    }

    /// <summary>Equal blocks, spread evenly along Z: ribs, teeth, vents.</summary>
    public Bench Row(int count, float width, (float From, float To) z, (float From, float To) y, float fill = 0.5f, float x = 0)
    {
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
        Revolve(new(x, y), [(z.From, radius), (z.To, radius)], radius < 0.8f ? 6 : RoundSides, isSolid: true);

    /// <summary>A length of pipe that can be seen through.</summary>
    public Bench Hoop(float radius, float wall, (float From, float To) z, float y, float x = 0, int sides = 16)
    {
        var (outer, edge) = (radius + wall, wall / 3);
        return Revolve(
            new(x, y),
            [(z.From, radius), (z.From, outer - edge), (z.From + edge, outer), (z.To, outer), (z.To, radius), (z.From, radius)],
            sides,
            isSolid: false);
    }

    /// <summary>A pin or screw that goes through from side to side.</summary>
    public Bench Pin(float width, float z, float y, float radius = 0.4f)
    {
        maker.Cylinder(new(-width / 2, y, z), new(width / 2, y, z), radius, sides: 8);
        return this;
    }

    public Bench Wire(float radius, float x, params (float Z, float Y)[] path)
    {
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
