namespace Content.Kit;

public sealed partial class MeshMaker
{
    /// <summary>Thickens an outline drawn in X and Y (concave is fine) along Z, half to each side of <paramref name="centre"/>.</summary>
    public MeshMaker Extrude(Vector3 centre, ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = outline.ToArray();
        if (Outline.Area(rim) < 0)
        {
            Array.Reverse(rim);
        }

        var cap = bevel > 0 ? Outline.Inset(rim, bevel) : rim;
        var half = depth / 2;
        Vector3[] Slice(Vector2[] points, float z) => Array.ConvertAll(points, point => centre + new Vector3(point, z));
        var (back, front) = (Slice(cap, -half), Slice(cap, half));
        Loft(bevel > 0 ? [back, Slice(rim, bevel - half), Slice(rim, half - bevel), front] : [back, front], smooth: false, caps: false);
        foreach (var (a, b, c) in Outline.Triangulate(cap))
        {
            Face(front[a], front[b], front[c]).Face(back[a], back[c], back[b]);
        }

        return this;
    }

    /// <summary>Thickens a side view, drawn as (forward Z, up Y), along X: receivers, stocks, boots, hulls.</summary>
    public MeshMaker Profile(Vector3 centre, ReadOnlySpan<Vector2> outline, float width, float bevel = 0)
    {
        using (At(centre, yaw: -90))
        {
            return Extrude(Vector3.Zero, outline, width, bevel);
        }
    }
}
