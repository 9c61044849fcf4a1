/*
 * Keeps one oriented box in world space: Place rebuilds it when the pose is stale, and casts and
 * nearest queries read that copy.
 */
namespace Platform.Collision;

public sealed class BoxCollider : Collider
{
    private BoxSolid _solid;

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Bounds Place()
    {
        // BoxSolid takes half sizes, and Abs keeps them positive under a mirrored scale.
        _solid = new BoxSolid(Vector3.Transform(Center, Owner.WorldMatrix), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2);
        return _solid.Bounds;
    }

    private protected override bool CastSolids(ref Sweep sweep, ref Proximity surface) => Solids.Cast(_solid, ref sweep, ref surface);

    private protected override Proximity NearestSolid(in Capsule shape, float reach) => Solids.Nearest(_solid, shape);
}
