namespace Content.Kit;

/// <summary>One corner of a triangle that is being made.</summary>
public record struct MakerVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneLink Bone);

/// <summary>Three vertex indices, wound so that <c>Cross(b - a, c - a)</c> points out, and the material they are drawn with.</summary>
public readonly record struct MakerTriangle(int A, int B, int C, Material Material);

/// <summary>
/// Collects shapes into triangles. Every shape takes the present frame (<see cref="At"/>), paint, material and bone;
/// texture coordinates are in metres, so a texture has the same scale on every face.
/// </summary>
public sealed partial class MeshMaker
{
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;
    private bool _isMirrored;

    public List<MakerVertex> Vertices { get; } = [];
    public List<MakerTriangle> Triangles { get; } = [];

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Plain;
    public int Bone { get; set; }

    /// <summary>Quads longer than this are cut into a grid, which gives baked light vertices to live on.</summary>
    public float MaxEdge { get; set; } = float.PositiveInfinity;

    /// <summary>From the coordinates that shapes are given in to those of the mesh.</summary>
    public Matrix4x4 Frame
    {
        get => _frame;
        private set
        {
            _frame = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalFrame = Matrix4x4.Transpose(inverse);
            _isMirrored = value.GetDeterminant() < 0;
        }
    }

    public MeshMaker Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshMaker Paint(Material material, Color color)
    {
        Material = material;
        return Paint(color);
    }

    public MeshMaker OnBone(int bone)
    {
        Bone = bone;
        return this;
    }

    /// <summary>Moves, turns (degrees) and scales the frame until the result is disposed. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, Vector3? scale = null) =>
        Within(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Puts the origin at <paramref name="from"/> with +Y pointing at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var up = Vector3.Normalize(to - from);
        var right = SideOf(up);
        return Within(Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(from, 1)));
    }

    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this, Frame);
        Frame = transform * Frame;
        return scope;
    }

    /// <summary>Makes the shapes twice: as given, and mirrored across x = 0.</summary>
    public MeshMaker BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
        {
            shapes();
        }

        return this;
    }

    /// <summary>Changes the vertices made since <paramref name="firstVertex"/>: for gradients, bends and blended bones.</summary>
    public MeshMaker Rework(int firstVertex, Func<MakerVertex, MakerVertex> change)
    {
        for (var i = firstVertex; i < Vertices.Count; i++)
        {
            Vertices[i] = change(Vertices[i]);
        }

        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        uv /= (Material.Texture as PatternTexture)?.Metres ?? 1;
        Vertices.Add(new(Vector3.Transform(position, _frame), Unit(Vector3.TransformNormal(normal, _normalFrame)), uv, Color, new(Bone)));
        return Vertices.Count - 1;
    }

    /// <summary>Joins three vertices; a triangle without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = Vertices[a].Position;
        if (Vector3.Cross(Vertices[b].Position - origin, Vertices[c].Position - origin).LengthSquared() > 1e-18f)
        {
            Triangles.Add(_isMirrored ? new(a, c, b, Material) : new(a, b, c, Material));
        }
    }

    /// <summary>Forgets every shape and gives their room back, for a maker that whatever holds on to it outlives.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Vertices.Capacity = 0;
        Triangles.Clear();
        Triangles.Capacity = 0;
    }

    /// <summary>Everything as one mesh, whatever its materials.</summary>
    public Mesh ToMesh(bool withBones = false) => ToMesh(Triangles, withBones);

    /// <summary>One mesh for each material that was used.</summary>
    public Model ToModel(bool withBones = false) =>
        new([.. Triangles.GroupBy(triangle => triangle.Material).Select(group => (ToMesh(group, withBones), group.Key))]);

    private Mesh ToMesh(IEnumerable<MakerTriangle> triangles, bool withBones)
    {
        List<MakerVertex> used = [];
        List<int> indices = [];
        var countAfter = new int[Vertices.Count];
        foreach (var (a, b, c, _) in triangles)
        {
            foreach (var index in (ReadOnlySpan<int>)[a, b, c])
            {
                if (countAfter[index] == 0)
                {
                    used.Add(Vertices[index]);
                    countAfter[index] = used.Count;
                }

                indices.Add(countAfter[index] - 1);
            }
        }

        T[] Each<T>(Func<MakerVertex, T> part) => [.. used.Select(part)];
        return new(
            Each(v => v.Position),
            Each(v => v.Normal),
            Each(v => v.Uv),
            Each(v => v.Color),
            [.. indices],
            withBones ? Each(v => v.Bone) : null);
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;

    /// <summary>A level direction at right angles to <paramref name="axis"/>; +X for a vertical one.</summary>
    private static Vector3 SideOf(Vector3 axis) =>
        MathF.Abs(axis.Y) > 0.999f ? Unit(Vector3.UnitX - axis * axis.X) : Unit(Vector3.Cross(Vector3.UnitY, axis));

    /// <summary>Restores the frame that held before.</summary>
    public readonly struct Scope(MeshMaker maker, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => maker.Frame = previous;
    }
}
