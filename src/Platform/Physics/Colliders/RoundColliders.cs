/*
 * Reduces balls and capsules to one world-space capsule. Place asks the subclass's Shape for it,
 * from the transformed centre and absolute scale, and keeps it for casts and nearest queries.
 * WorldShape works it out afresh on each read and leaves the kept copy alone.
 */
namespace Platform.Collision;

public abstract class RoundCollider : Collider
{
    private CapsuleSolid _solid;

    public Vector3 Center { get; init; }

    public float Radius { get; init; } = 0.5f;

    internal Capsule WorldShape => Shape(Vector3.Transform(Center, Owner.WorldMatrix), Vector3.Abs(Owner.Scale));

    private protected abstract Capsule Shape(Vector3 center, Vector3 scale);

    private protected override Bounds Place()
    {
        _solid = new CapsuleSolid(WorldShape);
        return _solid.Shape.Bounds;
    }

    private protected override bool CastSolids(ref Sweep sweep, ref Proximity surface) => Solids.Cast(_solid, ref sweep, ref surface);

    private protected override Proximity NearestSolid(in Capsule shape, float reach) => Solids.Nearest(_solid, shape);
}

/// <summary>A ball. Its radius scales by the owner's largest axis.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override Capsule Shape(Vector3 center, Vector3 scale) =>
        Capsule.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>
/// The values serve as vector element indices, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends. Its radius scales by the larger of the owner's two cross axes.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    public CapsuleAxis Axis { get; init; } = CapsuleAxis.Y;

    private protected override Capsule Shape(Vector3 center, Vector3 scale)
    {
        var axis = (int)Axis;
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Height includes the round ends, so height 2, radius 0.5 and scale 1 put the segment's
        // ends 0.5 from the centre. A height below the diameter gives 0, which is a ball.
        var half = Owner.Rotation * Vector3.Zero.WithElement(axis, MathF.Max(0, Height * scale[axis] / 2 - radius));
        return new Capsule(center - half, center + half, radius);
    }
}
