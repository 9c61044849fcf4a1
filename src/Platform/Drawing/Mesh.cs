namespace Platform.Drawing;

/// <summary>
/// Triangles of any number, wound so that <c>Cross(b - a, c - a)</c> points out. A mesh may be made on any thread and never changes.
/// Once it is on the graphics card, the process need not hold its arrays as well: <see cref="Release"/> lets them go, and they are
/// made again the first time something reads them.
/// </summary>
public sealed class Mesh
{
    private readonly Lock _lock = new();
    private Arrays? _arrays;
    private Func<Mesh>? _remake;

    /// <param name="positions">The vertices.</param>
    /// <param name="normals">One for each vertex.</param>
    /// <param name="uvs">One for each vertex, or none. (0, 0) is the texture's first pixel.</param>
    /// <param name="colors">One for each vertex, or none for white.</param>
    /// <param name="indices">Three for each triangle.</param>
    /// <param name="bones">One for each vertex, or none for a rigid mesh.</param>
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[]? uvs, Color[]? colors, int[] indices, BoneLink[]? bones = null)
    {
        var count = positions.Length;
        if (normals.Length != count || (uvs?.Length ?? count) != count
            || (colors?.Length ?? count) != count || (bones?.Length ?? count) != count)
        {
            throw new ArgumentException($"A mesh of {count} vertices needs as many normals, and as many uvs, colours and bones or none.");
        }

        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, count - 1)))
        {
            throw new ArgumentException($"The indices do not form triangles over {count} vertices.", nameof(indices));
        }

        _arrays = new(positions, normals, uvs, colors, indices, bones);
        (VertexCount, IndexCount, HasBones) = (count, indices.Length, bones is not null);
        Bounds = count == 0 ? default : positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
    }

    /// <summary>A square of one metre in the XY plane that faces +Z, with its texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0)],
        [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        null,
        [0, 1, 2, 0, 2, 3]);

    public Vector3[] Positions => Held.Positions;
    public Vector3[] Normals => Held.Normals;
    public Vector2[]? Uvs => Held.Uvs;
    public Color[]? Colors => Held.Colors;
    public int[] Indices => Held.Indices;
    public BoneLink[]? Bones => Held.Bones;
    public Bounds Bounds { get; }
    public int VertexCount { get; }
    public int IndexCount { get; }
    public int TriangleCount => IndexCount / 3;
    public bool HasBones { get; }

    /// <summary>Whether the process holds the arrays now, rather than making them again when they are next read.</summary>
    public bool IsHeld => _arrays is not null;

    private Arrays Held
    {
        get
        {
            if (_arrays is { } arrays)
            {
                return arrays;
            }

            lock (_lock)
            {
                if (_arrays is null)
                {
                    var made = _remake!();
                    if (made.VertexCount != VertexCount || made.IndexCount != IndexCount)
                    {
                        throw new InvalidOperationException(
                            $"A mesh of {VertexCount} vertices and {IndexCount} indices was made again with {made.VertexCount} and {made.IndexCount}.");
                    }

                    (_arrays, _remake) = (made.Held, null);
                }

                return _arrays;
            }
        }
    }

    /// <summary>
    /// Lets the arrays go until they are next read, when <paramref name="remake"/> makes a mesh of the same vertices and indices
    /// again; it is asked on whichever thread reads them, and what it throws goes to the reader. A mesh released already takes the
    /// new way of making it again.
    /// </summary>
    /// <remarks>
    /// The desktop renderer releases a rigid mesh once it is on the card, and reads it back from the card only on the thread that
    /// draws: read on any other thread while the card's copy lasts, the mesh throws <see cref="InvalidOperationException"/>. Once
    /// the card's copy is freed, the mesh may be read on any thread.
    /// </remarks>
    public void Release(Func<Mesh> remake)
    {
        lock (_lock)
        {
            (_arrays, _remake) = (null, remake);
        }
    }

    private sealed record Arrays(Vector3[] Positions, Vector3[] Normals, Vector2[]? Uvs, Color[]? Colors, int[] Indices, BoneLink[]? Bones);
}

/// <summary>The bone that carries a vertex, and optionally a second one with its share of the weight.</summary>
public readonly record struct BoneLink(int Bone, int OtherBone = 0, float OtherWeight = 0);
