namespace Platform.Drawing;

/// <summary>
/// Triangles of any number, wound so that <c>Cross(b - a, c - a)</c> points out. A mesh may be made on any thread and never changes.
/// </summary>
public sealed class Mesh
{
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

        (Positions, Normals, Uvs, Colors, Indices, Bones) = (positions, normals, uvs, colors, indices, bones);
        Bounds = count == 0 ? default : positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
    }

    /// <summary>A square of one metre in the XY plane that faces +Z, with its texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0)],
        [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        null,
        [0, 1, 2, 0, 2, 3]);

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[]? Uvs { get; }
    public Color[]? Colors { get; }
    public int[] Indices { get; }
    public BoneLink[]? Bones { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>The bone that carries a vertex, and optionally a second one with its share of the weight.</summary>
public readonly record struct BoneLink(int Bone, int OtherBone = 0, float OtherWeight = 0);
