namespace Content.Kit;

/// <summary>
/// The place that a map is laid out on: it gathers what is seen, what is solid and what glows, and bakes them into <see cref="Scenery"/>.
/// Its shapes are placed by their foot, the middle of their underside, and things face +Z in their own frame.
/// </summary>
public sealed partial class Site(bool isNight = false)
{
    private readonly List<Solid> _solids = [];
    private readonly List<Fixture> _fixtures = [];
    private Surface _surface = Surface.Smooth;

    public MeshMaker Mesh { get; } = new() { MaxEdge = 2.6f };

    /// <summary>Grass and litter, in the map's own coordinates: drawn only nearby and without shadows.</summary>
    public MeshMaker Litter { get; } = new();

    /// <summary>The same numbers in every run, so a map always looks the same.</summary>
    public Rng Dice { get; } = new(7);

    public bool IsNight => isNight;

    /// <summary>The height of the land at (x, z); walls darken towards it, and <see cref="OnGround"/> stands things on it.</summary>
    public Func<Vector2, float> GroundHeight { get; set; } = _ => 0;

    public Vector3 OnGround(float x, float z) => new(x, GroundHeight(new(x, z)), z);

    public MeshMaker.Scope At(Vector3 at, float facing = 0) => Mesh.At(at, yaw: facing);

    public Site Paint(Surface surface, Color color)
    {
        _surface = surface;
        Mesh.Paint(surface, color);
        return this;
    }

    /// <summary>A box that is only seen.</summary>
    public Site Trim(Vector3 foot, Vector3 size, float chamfer = 0)
    {
        Mesh.Box(foot + Vector3.Up * size.Y / 2, size, chamfer);
        return this;
    }

    /// <summary>A box that is seen and solid.</summary>
    public Site Block(Vector3 foot, Vector3 size, float chamfer = 0)
    {
        var frame = Mesh.Frame;
        var scale = MathF.Max(frame.X.Length(), MathF.Max(frame.Y.Length(), frame.Z.Length()));
        return Trim(foot, size, chamfer).Add(Placed(SolidShape.Box, foot, size) with
        {
            IsFilled = chamfer == 0,
            Hides = Mesh.Material is { Blend: Blend.Opaque, IsDecal: false },
            Chamfer = chamfer * scale,
        });
    }

    /// <summary>The collider of something drawn by other means, with the tag of the present surface.</summary>
    public Site Solid(Vector3 foot, Vector3 size, SolidShape shape = SolidShape.Box) => Add(Placed(shape, foot, size));

    public Site SolidColumn(Vector3 foot, float radius, float height) =>
        Solid(foot, new(radius * 2, height, radius * 2), SolidShape.Column);

    /// <summary>Stops bodies but neither sight nor shots: railings, wire, the edge of the map.</summary>
    public Site Barrier(Vector3 foot, Vector3 size) => Add(Placed(SolidShape.Box, foot, size) with { Layer = Layer.InvisibleObstacle });

    /// <summary>The flat ground that bodies stand on; <see cref="Land"/> draws it.</summary>
    public Site Floor(Rect area, string tag, float height = 0) =>
        Add(Placed(SolidShape.Box, new(area.Center.X, height - 4, area.Center.Y), new(area.Width, 4, area.Height)) with
        {
            Layer = Layer.Default,
            Tag = tag,
        });

    /// <summary>Walls a box in, so that nothing can leave it sideways.</summary>
    public void Enclose(Bounds bounds)
    {
        var (foot, size) = (bounds.Center with { Y = bounds.Min.Y }, bounds.Size);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Barrier(foot + Vector3.Right * side * (size.X / 2 + 1), new(2, size.Y, size.Z + 4));
            Barrier(foot + Vector3.Forward * side * (size.Z / 2 + 1), new(size.X + 4, size.Y, 2));
        }
    }

    /// <summary>Anything that lives: <paramref name="fit"/> fills an object at this place each time the map is built.</summary>
    public void Fixture(string name, Vector3 at, Action<SceneObject> fit)
    {
        var (position, rotation) = PoseOf(at);
        _fixtures.Add(new(name, position, rotation, fit));
    }

    /// <summary>Whether nothing solid stands within <paramref name="radius"/> of a point of the map.</summary>
    public bool IsClear(Vector3 point, float radius) =>
        !_solids.Exists(solid => solid.Layer == Layer.Obstacle && solid.Contains(point + Vector3.Up * 0.1f, radius));

    /// <summary>Once only: the shapes are let go, because the fixtures that the scenery keeps may hold on to the site.</summary>
    public Scenery Bake()
    {
        new ShadeBaker(_solids, GroundHeight).Bake(Mesh);
        var scenery = new Scenery(Mesh.ToModel(), Litter.ToModel(), _solids, _fixtures);
        Mesh.Clear();
        Litter.Clear();
        return scenery;
    }

    private Site Add(Solid solid)
    {
        _solids.Add(solid);
        return this;
    }

    private Solid Placed(SolidShape shape, Vector3 foot, Vector3 size)
    {
        var (position, rotation) = PoseOf(foot);
        var frame = Mesh.Frame;
        return new(shape, position, rotation, size * new Vector3(frame.X.Length(), frame.Y.Length(), frame.Z.Length()), _surface.Tag);
    }

    private (Vector3 Position, Quaternion Rotation) PoseOf(Vector3 at) =>
        (Vector3.Transform(at, Mesh.Frame), Quaternion.Look(Mesh.Frame.Z.AsVector3(), Mesh.Frame.Y.AsVector3()));
}
