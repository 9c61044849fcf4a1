/*
 * Turns flat outlines into vertices and triangles for the maker's shapes. Face finds a normal and
 * a texture direction, then fans the corners out from the first or, for four corners under a
 * finite MaxEdge, hands them to Grid. FaceTowards only settles the winding before it calls Face.
 * Both ways place their corners through FlatVertex, which projects texture coordinates from the
 * placed position, while Picture sets its own.
 */
namespace Content.Kit;

public sealed partial class MeshMaker
{
    /// <summary>Rails and battens narrower than this stay whole however long they are.</summary>
    private const float ThinnestCut = 0.45f;

    /// <summary>A flat convex face, seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
    public MeshMaker Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        var side = SideOf(normal);
        // V runs along Cross(side, normal), so this quarter turn lays V along the longer extent of
        // a grained face.
        if (Material.Texture is PatternTexture { HasGrain: true } && Extent(corners, side) > Extent(corners, Vector3.Cross(side, normal)))
        {
            side = Vector3.Cross(side, normal);
        }

        if (corners.Length == 4 && float.IsFinite(MaxEdge))
        {
            return Grid(corners[0], corners[1], corners[2], corners[3], normal, side);
        }

        var first = Vertices.Count;
        foreach (var corner in corners)
        {
            FlatVertex(corner, normal, side);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A flat convex face turned to <paramref name="outward"/>, whichever way its corners run.</summary>
    public MeshMaker FaceTowards(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        // A face edge-on to outward gives 0 and keeps the order it came in.
        if (Vector3.Dot(NormalOf(corners), outward) < 0)
        {
            ordered.Reverse();
        }

        return Face(ordered);
    }

    /// <summary>A face seen from both sides: cloth, leaves, flags.</summary>
    public MeshMaker Sheet(params ReadOnlySpan<Vector3> corners) => Face(corners).FaceTowards(-NormalOf(corners), corners);

    /// <summary>An upright rectangle that looks along -Z and shows a whole texture once.</summary>
    public MeshMaker Picture(Vector3 centre, Vector2 size)
    {
        var (x, y) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2);
        // These coordinates are fractions of the picture, not metres, so they bypass FlatVertex;
        // Vertex still divides them by Metres under a PatternTexture.
        var first = Vertex(centre - x - y, -Vector3.UnitZ, new(0, 1));
        Vertex(centre - x + y, -Vector3.UnitZ, new(0, 0));
        Vertex(centre + x + y, -Vector3.UnitZ, new(1, 0));
        Vertex(centre + x - y, -Vector3.UnitZ, new(1, 1));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        return this;
    }

    private MeshMaker Grid(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Vector3 side)
    {
        // Measured in the mesh, after the frame, because MaxEdge and ThinnestCut are compared with
        // placed lengths.
        var (width, length) = (Vector3.TransformNormal(b - a, _frame).Length(), Vector3.TransformNormal(d - a, _frame).Length());
        var (across, along) = MathF.Min(width, length) < ThinnestCut ? (1, 1) : (Cuts(width), Cuts(length));
        for (var row = 0; row <= along; row++)
        {
            var (left, right) = (Vector3.Lerp(a, d, (float)row / along), Vector3.Lerp(b, c, (float)row / along));
            for (var column = 0; column <= across; column++)
            {
                var index = FlatVertex(Vector3.Lerp(left, right, (float)column / across), normal, side);
                if (row > 0 && column > 0)
                {
                    // A row holds across + 1 vertices, so index - across - 2 is the cell's
                    // opposite corner. With across = 2, vertex 4 closes triangles 0, 1, 4 and 0,
                    // 4, 3.
                    Triangle(index - across - 2, index - across - 1, index);
                    Triangle(index - across - 2, index, index - 1);
                }
            }
        }

        return this;
    }

    /// <summary>
    /// The 0.01 keeps rounding from adding a cell: with a MaxEdge of 2, a length of 4.01 gives 2
    /// cells and 4.1 gives 3. A length of 0 still gives 1.
    /// </summary>
    private int Cuts(float length) => Math.Max(1, Maths.CeilToInt(length / MaxEdge - 0.01f));

    // Projected after the frame is applied, so the pattern runs on unbroken across neighbouring shapes.
    private int FlatVertex(Vector3 position, Vector3 normal, Vector3 side)
    {
        var placed = Vector3.Transform(position, _frame);
        var u = Unit(Vector3.TransformNormal(side, _frame));
        var v = Unit(Vector3.TransformNormal(Vector3.Cross(side, normal), _frame));
        return Vertex(position, normal, new(Vector3.Dot(placed, u), Vector3.Dot(placed, v)));
    }

    /// <summary>
    /// Judges by the diagonal from the first corner to the third, so it needs at least three
    /// corners.
    /// </summary>
    private static float Extent(ReadOnlySpan<Vector3> corners, Vector3 axis) => MathF.Abs(Vector3.Dot(corners[2] - corners[0], axis));

    /// <summary>
    /// Sums the fan's cross products, so a quad with two corners in one place still gets a normal
    /// from its other triangle. A face without area gets +Y from Unit.
    /// </summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return Unit(sum);
    }
}
