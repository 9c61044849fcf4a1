namespace Platform.Collision;

/// <summary>A height field with its first corner at the owner's position; it neither turns nor scales. All below it is solid.</summary>
public sealed class TerrainCollider : SurfaceCollider
{
    private Vector3 _origin;

    public required HeightField Heights { get; init; }

    private protected override int TriangleCount => Heights.TriangleCount;

    private protected override TriangleSolid Triangle(int index) => Heights.Triangle(index, _origin);

    private protected override Bounds Place()
    {
        _origin = Owner.Position;
        return base.Place();
    }

    private protected override Proximity NearestSolid(in Capsule shape, float reach)
    {
        var lowest = shape.A.Y < shape.B.Y ? shape.A : shape.B;
        var local = lowest - _origin;
        var depth = Heights.HeightAt(local.X, local.Z) - local.Y;
        return depth > 0 && Heights.Covers(local.X, local.Z)
            ? new Proximity(lowest + Vector3.Up * depth, Vector3.Up, -depth - shape.Radius)
            : base.NearestSolid(shape, reach);
    }
}
