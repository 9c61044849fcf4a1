/*
 * Rewrites a finished mesh in place: triangles buried in solids or lying face down on the ground
 * go first, then the vertices of what remains are darkened. The constructor sorts the solids into
 * a grid over x and z that is only read afterwards, so Bake can query it from several threads. For
 * one vertex, Shaded has Occlusion cast rays at the boxes listed in its cell, and combines the
 * result with damp near the ground and a stain. The factors multiply the present colour, so a
 * second run would darken the mesh again.
 */
namespace Content.Kit;

/// <summary>Darkens vertices where solids hide the sky from them, weathers their colour, and drops faces that nobody can see.</summary>
internal sealed class ShadeBaker
{
    private const float Reach = 3.2f;
    private const float CellSize = 3;
    private const float Lift = 0.03f;

    /// <summary>A spiral over the hemisphere round +Z, denser towards its pole as light from there counts for more.</summary>
    private static readonly Vector3[] Rays =
    [
        .. Enumerable.Range(0, 14).Select(i =>
        {
            // The squared spread grows evenly from 0.7/14 to 13.7/14, so z falls from about 0.97
            // to 0.15 and no ray lies flat in the surface.
            var spread = MathF.Sqrt((i + 0.7f) / 14);
            return new Vector3(MathF.Cos(i * 2.4f) * spread, MathF.Sin(i * 2.4f) * spread, MathF.Sqrt(1 - spread * spread));
        }),
    ];

    private readonly Dictionary<(int X, int Z), List<Solid>> _nearby = [];
    private readonly Func<Vector2, float> _groundHeight;

    public ShadeBaker(IEnumerable<Solid> solids, Func<Vector2, float> groundHeight)
    {
        _groundHeight = groundHeight;
        foreach (var solid in solids.Where(solid => solid is { Layer: Layer.Obstacle, Shape: not SolidShape.Ramp }))
        {
            // Widened by Reach, so the single cell a point falls in lists the solids its rays can
            // meet, and neighbouring cells need no search.
            var (low, high) = (CellOf(solid.Bounds.Min - new Vector3(Reach)), CellOf(solid.Bounds.Max + new Vector3(Reach)));
            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    _nearby.TryAdd((x, z), []);
                    _nearby[(x, z)].Add(solid);
                }
            }
        }
    }

    public void Bake(MeshMaker mesh)
    {
        var vertices = mesh.Vertices;
        mesh.Triangles.RemoveAll(triangle => IsHidden(vertices[triangle.A], vertices[triangle.B], vertices[triangle.C]));

        var isShaded = new bool[vertices.Count];
        foreach (var (a, b, c, material) in mesh.Triangles)
        {
            isShaded[a] = isShaded[b] = isShaded[c] = material is { Emission: 0, IsWater: false };
        }

        var colors = new Color[vertices.Count];
        // Each step writes only its own slot and the vertices change after the loop; the ground
        // height function is called concurrently and must allow it.
        Parallel.For(0, colors.Length, i => colors[i] = isShaded[i] ? Shaded(vertices[i]) : vertices[i].Color);
        for (var i = 0; i < colors.Length; i++)
        {
            vertices[i] = vertices[i] with { Color = colors[i] };
        }
    }

    private bool IsHidden(MakerVertex a, MakerVertex b, MakerVertex c)
    {
        if (a.Normal.Y < -0.99f && MathF.Abs(HeightAboveGround(a.Position)) < Lift)
        {
            return true;
        }

        foreach (var solid in Near(a.Position))
        {
            if (solid.IsFilled && Holds(solid, a) && Holds(solid, b) && Holds(solid, c))
            {
                return true;
            }
        }

        return false;

        // The 5 mm push exceeds the 1 mm margin, so a box's own faces land outside it and stay,
        // while a face flush against another box lands inside that one.
        static bool Holds(Solid solid, MakerVertex vertex) => solid.Contains(vertex.Position + vertex.Normal * 0.005f, 0.001f);
    }

    private Color Shaded(MakerVertex vertex)
    {
        var (position, normal) = (vertex.Position, vertex.Normal);
        // Damp grows from nothing 1.3 m up to full at the ground, and spares surfaces that face
        // upwards.
        var damp = Noise.Step(1.3f, 0, HeightAboveGround(position)) * Noise.Step(0.75f, 0.3f, normal.Y);
        var stain = Noise.Value((position.X + position.Y) * 0.37f, (position.Z - position.Y) * 0.37f);
        return vertex.Color.Shade((1 - 0.6f * Occlusion(position + normal * Lift, normal)) * (1 - 0.17f * damp) * (1 - 0.09f * stain));
    }

    private float Occlusion(Vector3 origin, Vector3 normal)
    {
        var toWorld = Quaternion.Look(normal);
        Span<float> free = stackalloc float[Rays.Length];
        free.Fill(Reach);
        foreach (var solid in Near(origin))
        {
            var toLocal = solid.Rotation.Inverted;
            var half = solid.Size / 2 * (solid.Shape == SolidShape.Column ? new Vector3(0.85f, 1, 0.85f) : Vector3.One);
            // Foot is the middle of the underside, so half the height is taken off to measure from
            // the box's centre, as Entry expects.
            var start = toLocal * (origin - solid.Foot) - Vector3.Up * half.Y;
            var gap = Vector3.Max(Vector3.Abs(start) - half, Vector3.Zero).Length();
            var isFloor = normal.Y > 0.9f && start.Y + half.Y < 0.1f;
            if (gap == 0 && isFloor)
            {
                // Ground covered by a solid gets the same value as the cap below, so no further
                // solid could darken it.
                return 0.68f;
            }

            // A prop's own faces lie in or just outside its coarse collider, which must not shade them.
            var nearest = solid.IsFilled || isFloor ? 0 : 0.2f;
            var turn = toLocal * toWorld;
            for (var i = 0; i < Rays.Length && gap > nearest && gap < Reach; i++)
            {
                free[i] = MathF.Min(free[i], Entry(start, turn * Rays[i], half));
            }
        }

        var blocked = 0f;
        foreach (var distance in free)
        {
            // A hit at 1.6 m, half of Reach, counts 1 - 0.25 = 0.75; a free ray counts 0.
            blocked += 1 - distance * distance / (Reach * Reach);
        }

        return MathF.Min(0.68f, blocked / Rays.Length * 1.15f);
    }

    private static float Entry(Vector3 start, Vector3 direction, Vector3 half)
    {
        var (first, second) = ((-half - start) / direction, (half - start) / direction);
        var (near, far) = (Vector3.Min(first, second), Vector3.Max(first, second));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        // The ray is inside the box from the last slab entered to the first one left. From (0, 0,
        // -3) along +Z with half 1, z spans 2 to 4 and the zero components give infinite spans, so
        // the result is 2. A negative entry means the box is behind or around the start.
        return enter >= 0 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : Reach;
    }

    private float HeightAboveGround(Vector3 point) => point.Y - _groundHeight(new(point.X, point.Z));

    /// <summary>
    /// A cell without solids yields null, which AsSpan turns into an empty span.
    /// </summary>
    private ReadOnlySpan<Solid> Near(Vector3 point) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_nearby.GetValueOrDefault(CellOf(point)));

    /// <summary>
    /// Rounding down keeps cells equal across zero: x = -0.5 falls in cell -1 and x = 0.5 in cell
    /// 0.
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 point) => (Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Z / CellSize));
}
