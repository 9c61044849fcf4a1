/*
 * Answers casts and nearest queries over many triangles by walking a tree of their bounds. A
 * subclass supplies triangles by index and must have them ready before Place runs here, since
 * building the tree reads them. Queries use the same indices, so these must hold until the next
 * Place.
 */
namespace Platform.Collision;

/// <summary>A collider made of triangles, which casts hit from the front only.</summary>
public abstract class SurfaceCollider : Collider
{
    private BoundsTree _tree = null!;

    private protected abstract int TriangleCount { get; }

    private protected abstract TriangleSolid Triangle(int index);

    private protected override Bounds Place()
    {
        _tree = new BoundsTree(TriangleCount, index => Triangle(index).Bounds);
        return _tree.Bounds;
    }

    private protected override bool CastSolids(ref Sweep sweep, ref Proximity surface)
    {
        var isHit = false;
        for (var cursor = 0; _tree.Next(ref cursor, sweep, out var index);)
        {
            var triangle = Triangle(index);
            if (Vector3.Dot(triangle.Normal, sweep.Direction) < 0)
            {
                // A hit shortens the sweep, so the walk then skips bounds beyond it and a later
                // hit can only be nearer.
                isHit |= Solids.Cast(triangle, ref sweep, ref surface);
            }
        }

        return isHit;
    }

    private protected override Proximity NearestSolid(in Capsule shape, float reach)
    {
        var best = Proximity.None;
        // The reach widens only the search; gaps are still measured from the shape itself.
        var region = Sweep.AtRest(shape with { Radius = shape.Radius + reach });
        for (var cursor = 0; _tree.Next(ref cursor, region, out var index);)
        {
            var nearest = Solids.Nearest(Triangle(index), shape);
            if (nearest.Gap < best.Gap)
            {
                best = nearest;
            }
        }

        return best;
    }
}
