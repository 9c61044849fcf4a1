/*
 * Does box arithmetic on two corners, each operation returning a new value. The corners are not
 * checked for order, and Empty relies on that: its inverted corners lose to the first point in
 * Including's minimum and maximum.
 */
namespace Platform;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes whatever it is first grown to include.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(ClosestPoint(point), point);

    /// <summary>
    /// Clamping leaves a point unchanged only when it is inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that merely touch count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Each matrix row is the image of one box axis, and absolute values add up its reach. A 4
        // by 2 by 2 box turned 90 degrees about Y becomes 2 by 2 by 4.
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
