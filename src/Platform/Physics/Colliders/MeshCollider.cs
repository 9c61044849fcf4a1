/*
 * Holds a mesh's triangles in world space for the base class to cull and test, and for a convex
 * mesh first checks whether an end of the shape lies inside, where every face is weighed for the
 * way out.
 */
namespace Platform.Collision;

/// <summary>Triangles for the level's ramps and odd shapes. Moving one is costly.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    private TriangleSolid[] _triangles = [];

    public required CollisionMesh Mesh { get; init; }

    public bool IsConvex => Mesh.IsConvex;

    private protected override int TriangleCount => _triangles.Length;

    private protected override TriangleSolid Triangle(int index) => _triangles[index];

    private protected override Bounds Place()
    {
        // The triangles must be replaced first, because base.Place builds its tree from them.
        _triangles = Mesh.Triangles(Owner.WorldMatrix);
        return base.Place();
    }

    private protected override Proximity NearestSolid(in Capsule shape, float reach) =>
        IsConvex && (IsInside(shape.A, shape, out var wayOut) || IsInside(shape.B, shape, out wayOut))
            ? wayOut
            : base.NearestSolid(shape, reach);

    private bool IsInside(Vector3 point, in Capsule shape, out Proximity wayOut)
    {
        wayOut = new Proximity(point, Vector3.Up, float.MinValue);
        foreach (ref readonly var face in _triangles.AsSpan())
        {
            if (face.HeightOf(point) > 0)
            {
                return false;
            }

            // The deeper end decides the push through this face: heights of -0.2 and 1 with radius
            // 0.5 give -0.7. The greatest gap is the shortest way out.
            var gap = MathF.Min(face.HeightOf(shape.A), face.HeightOf(shape.B)) - shape.Radius;
            if (gap > wayOut.Gap)
            {
                wayOut = new Proximity(point, face.Normal, gap);
            }
        }

        return true;
    }
}
