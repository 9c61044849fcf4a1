using Content.Kit;

namespace Content.Characters;

/// <summary>A region of a body; it decides which bones carry what is modelled there.</summary>
public enum Region
{
    Trunk,
    Chest,
    Head,
    Leg,
    Skirt,
    Foot,
    Arm,
    Hand,
}

/// <summary>A level cut through a trunk or a limb: its height, half-width, half-depth and how far forward its middle lies.</summary>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0)
{
    public static implicit operator Slice((float Y, float Width, float Depth) cut) => new(cut.Y, cut.Width, cut.Depth);

    public static implicit operator Slice((float Y, float Width, float Depth, float Z) cut) => new(cut.Y, cut.Width, cut.Depth, cut.Z);
}

/// <summary>
/// Models a person around the standing <see cref="Skeleton"/>. The same recipe makes the mesh for a distance,
/// where shapes lose sides and bevels and small ones are left out.
/// </summary>
public sealed class Figure(Look look, bool isDistant)
{
    private const float SmallestAtDistance = 0.125f;
    private const float Exaggeration = 1.09f;

    private static readonly int RegionCount = Enum.GetValues<Region>().Length;

    private readonly MeshMaker _maker = new();
    private readonly MeshMaker _lights = new();
    private Side _side = Side.Right;
    private Region _region;

    public Look Look => look;

    private MeshMaker Maker => _maker.OnBone((int)_region + (_side == Side.Left ? RegionCount : 0));

    public Figure On(Region region)
    {
        _region = region;
        return this;
    }

    /// <summary>Models the right side and mirrors it.</summary>
    public void Pair(Action shapes)
    {
        shapes();
        Left(shapes);
    }

    /// <summary>Models on the left what is described for the right.</summary>
    public void Left(Action shapes)
    {
        using (_maker.At(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            _side = Side.Left;
            shapes();
            _side = Side.Right;
        }
    }

    public MeshMaker.Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) => _maker.At(position, pitch, yaw, roll);

    /// <summary>Thickens what is modelled about the upright through <paramref name="x"/> by the look's girth.</summary>
    public MeshMaker.Scope Fitted(float x = 0) => _maker.At(new(x * (1 - look.Girth), 0, 0), scale: new(look.Girth, 1, look.Girth));

    /// <summary>A rounded shape through slices listed from the bottom up.</summary>
    public Figure Form(Color color, float x, int sides, float squareness, params ReadOnlySpan<Slice> slices)
    {
        var rings = new Vector3[slices.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var slice = slices[i];
            rings[i] = MeshMaker.Ring(new(x, slice.Y, slice.Z), slice.Width, slice.Depth, Sides(sides), squareness);
        }

        var isThinBand = slices[^1].Y - slices[0].Y < 0.06f && slices[0].Width < 0.11f;
        if (!isDistant || !isThinBand)
        {
            Maker.Paint(color).Loft(rings, crease: 50);
        }

        return this;
    }

    public Figure Block(Color color, Vector3 centre, Vector3 size, float bevel = 0, Vector3 turn = default, float taper = 1)
    {
        if (Shows(size.Length() * 0.8f))
        {
            using var turned = At(centre, turn.X, turn.Y, turn.Z);
            Maker.Paint(color).TaperedBox(Vector3.Zero, size, new Vector2(size.X, size.Z) * taper, isDistant ? 0 : bevel);
        }

        return this;
    }

    public Figure Ball(Color color, Vector3 centre, Vector3 radii, int sides = 8)
    {
        if (Shows(radii.Length()))
        {
            Maker.Paint(color).Ellipsoid(centre, radii, Sides(sides));
        }

        return this;
    }

    public Figure Rod(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        if (Shows(radius * 3))
        {
            Maker.Paint(color).Cylinder(from, to, radius, endRadius, Sides(sides));
        }

        return this;
    }

    public Figure Cord(Color color, float radius, params ReadOnlySpan<Vector3> points)
    {
        if (Shows(radius * 4))
        {
            Maker.Paint(color).Tube(points, radius, sides: Sides(5));
        }

        return this;
    }

    /// <summary>A cord closed into an upright oval that faces +Z.</summary>
    public Figure Hoop(Color color, float radius, Vector3 centre, Vector2 radii, int steps = 10) =>
        Cord(color, radius, [.. Enumerable.Range(0, steps + 1).Select(i => centre + new Vector3(Around(i, steps) * radii, 0))]);

    /// <summary>A flat band through points that run over the body from front to back.</summary>
    public Figure Strap(Color color, float width, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length && !isDistant; i++)
        {
            var run = points[i] - points[i - 1];
            var turn = Quaternion.Look(run, Vector3.Cross(run, Vector3.Right)).EulerAngles;
            Block(color, points[i] - run / 2, new(width, 0.016f, run.Length() + 0.012f), turn: turn);
        }

        return this;
    }

    /// <summary>A block that shines by itself.</summary>
    public Figure Light(Color color, Vector3 centre, Vector3 size, float yaw = 0)
    {
        using var placed = _lights.Within(_maker.Frame);
        using var turned = _lights.At(centre, yaw: yaw);
        _lights.OnBone(Maker.Bone).Paint(color).Box(Vector3.Zero, size);
        return this;
    }

    public Mesh ToMesh() => _maker.Rework(0, vertex => Skinned(vertex) with { Color = Weathered(vertex) }).ToMesh(withBones: true);

    public Mesh? ToLightsMesh() => _lights.Triangles.Count > 0 ? _lights.Rework(0, Skinned).ToMesh(withBones: true) : null;

    // Heads and hands are modelled life-size and then enlarged, which reads better from afar.
    private static MakerVertex Skinned(MakerVertex vertex)
    {
        var link = Link(vertex);
        var pivot = Skeleton.RestPosition((Bone)link.Bone);
        var scale = (Bone)link.Bone is Bone.Head or Bone.LeftHand or Bone.RightHand ? Exaggeration : 1;
        return vertex with { Bone = link, Position = pivot + (vertex.Position - pivot) * scale };
    }

    private static Vector2 Around(int step, int steps) => new(float.SinPi(2f * step / steps), -float.CosPi(2f * step / steps));

    // Darker towards the boots and on every underside, which draws the eye to the face and seats the kit on the body.
    private static Color Weathered(MakerVertex vertex) =>
        vertex.Color.Shade(float.Lerp(0.84f, 1, Poses.Ease(0.1f, 1.5f, vertex.Position.Y)) * (1 + 0.16f * MathF.Min(0, vertex.Normal.Y)));

    private static BoneLink Link(MakerVertex vertex)
    {
        var side = vertex.Bone.Bone < RegionCount ? Side.Right : Side.Left;
        var y = vertex.Position.Y;
        return (Region)(vertex.Bone.Bone % RegionCount) switch
        {
            Region.Trunk => Between(Bone.Hips, Bone.Chest, 0.99f, 1.2f),
            Region.Chest => new((int)Bone.Chest),
            Region.Head => new((int)Bone.Head),
            Region.Leg when y > 0.7f => Between(Bone.LeftThigh.On(side), Bone.Hips, 0.84f, 1.02f),
            Region.Leg => Between(Bone.LeftShin.On(side), Bone.LeftThigh.On(side), Skeleton.Knee.Y - 0.05f, Skeleton.Knee.Y + 0.05f),
            Region.Skirt => Between(vertex.Position.X < 0 ? Bone.LeftThigh : Bone.RightThigh, Bone.Hips, 0.8f, 1),
            Region.Foot => Between(Bone.LeftFoot.On(side), Bone.LeftShin.On(side), 0.1f, 0.18f),
            Region.Arm => Between(Bone.LeftForearm.On(side), Bone.LeftUpperArm.On(side),
                Skeleton.Elbow.Y - 0.04f, Skeleton.Elbow.Y + 0.04f),
            _ => new((int)Bone.LeftHand.On(side)),
        };

        BoneLink Between(Bone lower, Bone upper, float from, float to) => new((int)lower, (int)upper, Poses.Ease(from, to, y));
    }

    private bool Shows(float size) => !isDistant || size >= SmallestAtDistance;

    private int Sides(int sides) => isDistant ? Math.Max(4, sides / 4 * 2) : sides;
}
