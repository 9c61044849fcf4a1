namespace Platform.Collision;

/// <summary>Triangles wound so that Cross(b - a, c - a) points out. A convex mesh is solid; any other is only a skin.</summary>
public sealed class CollisionMesh(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices, bool isConvex = false)
{
    public bool IsConvex => isConvex;

    /// <summary>A wedge that rises towards +Z, with the middle of its base at the origin.</summary>
    public static CollisionMesh Ramp(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        return Extrusion([new(-x, 0, -z), new(-x, y, z), new(-x, 0, z)], new Vector3(size.X, 0, 0));
    }

    /// <summary>An upright many-sided column, with the middle of its base at the origin.</summary>
    public static CollisionMesh Prism(float radius, float height, int sides = 12)
    {
        var outline = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            outline[i] = new Vector3(sin, 0, cos) * radius;
        }

        return Extrusion(outline, new Vector3(0, height, 0));
    }

    /// <summary>The solid that a flat convex outline, in either winding, sweeps out along an offset.</summary>
    public static CollisionMesh Extrusion(IReadOnlyList<Vector3> outline, Vector3 offset)
    {
        var facesOffset = Vector3.Dot(Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]), offset) > 0;
        Vector3[] ring = [.. facesOffset ? outline : outline.Reverse()];
        var count = ring.Length;
        var corners = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            corners.AddRange([i, next, count + next, i, count + next, count + i]);
            if (i > 0 && next > 0)
            {
                corners.AddRange([0, next, i, count, count + i, count + next]);
            }
        }

        return new CollisionMesh([.. ring, .. ring.Select(point => point + offset)], corners, isConvex: true);
    }

    /// <summary>The triangles in world space, without those that have no area.</summary>
    internal TriangleSolid[] Triangles(Matrix4x4 toWorld)
    {
        var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        return
        [
            .. Enumerable.Range(0, indices.Count / 3)
                .Select(i => new TriangleSolid(Corner(3 * i), Corner(3 * i + second), Corner(3 * i + third)))
                .Where(triangle => triangle.Normal != Vector3.Zero),
        ];

        Vector3 Corner(int index) => Vector3.Transform(vertices[indices[index]], toWorld);
    }
}
