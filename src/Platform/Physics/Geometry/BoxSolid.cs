/*
 * Tests segments and rays against a turned box by moving them into the box's own axes, where it is
 * centred on zero and spans plus or minus the extents. Nearest finds the segment's closest point,
 * then either measures the gap to the box or, if they touch, asks WayOut for a face to leave
 * through. Raycast narrows the ray to the stretch between each pair of opposite faces. Results are
 * turned back to world space before they are returned.
 */
namespace Platform.Collision;

internal readonly struct BoxSolid(Vector3 center, Quaternion rotation, Vector3 extents) : ISolid
{
    private readonly Vector3 _right = Vector3.Transform(Vector3.Right, rotation);
    private readonly Vector3 _up = Vector3.Transform(Vector3.Up, rotation);
    private readonly Vector3 _forward = Vector3.Transform(Vector3.Forward, rotation);

    /// <summary>
    /// Each turned axis adds its absolute share to the half size: extents of 1 turned 45 degrees
    /// about Y reach about 1.41 along X and Z, or 2.83 once doubled.
    /// </summary>
    public Bounds Bounds =>
        Bounds.Around(center, 2 * (Vector3.Abs(_right) * extents.X + Vector3.Abs(_up) * extents.Y + Vector3.Abs(_forward) * extents.Z));

    public Vector3 ClosestPoint(Vector3 point) => center + ToWorld(Clamp(ToLocal(point - center)));

    public Proximity Nearest(Vector3 a, Vector3 b)
    {
        var from = ToLocal(a - center);
        var to = ToLocal(b - center);
        var onSegment = ClosestOnSegment(from, to - from);
        var onBox = Clamp(onSegment);
        // Below this distance the direction between the points is too short to trust as a normal.
        // Above it, Between never needs its fallback, so default will do.
        var local = Vector3.DistanceSquared(onBox, onSegment) > 1e-10f
            ? Proximity.Between(onBox, onSegment, default)
            : WayOut(from, to, onBox);
        return new Proximity(center + ToWorld(local.Point), ToWorld(local.Normal), local.Gap);
    }

    /// <summary>
    /// The ray is inside the box from its latest entry to its earliest exit. From x = -3 towards +X
    /// with extents of 1 it enters at 2 and leaves at 4, with normal -X. The distance is negative
    /// when the origin is inside or past the box, so true alone does not put the hit ahead.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var from = ToLocal(origin - center);
        var along = ToLocal(direction);
        var leave = float.MaxValue;
        distance = float.MinValue;
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                // A hair wider than the box, so that no ray slips down the seam between two of them.
                if (MathF.Abs(from[axis]) > extents[axis] + 1e-4f)
                {
                    return false;
                }

                continue;
            }

            var sign = MathF.CopySign(1, along[axis]);
            var enter = (-sign * extents[axis] - from[axis]) / along[axis];
            leave = MathF.Min(leave, (sign * extents[axis] - from[axis]) / along[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = Vector3.Zero.WithElement(axis, -sign);
            }
        }

        normal = ToWorld(normal);
        return distance <= leave + 1e-4f;
    }

    /// <summary>
    /// The squared distance to the box changes along the segment at a rate that only rises, and is linear between the planes of
    /// the box's faces. Its zero is bracketed between two of those planes and then interpolated, exactly.
    /// </summary>
    private Vector3 ClosestOnSegment(Vector3 from, Vector3 along)
    {
        // Rate is half the slope of the squared distance. A segment of no length has rate 0 and
        // returns here, before any division.
        var (low, lowRate) = (0f, Rate(from, along));
        if (lowRate >= 0)
        {
            return from;
        }

        var (high, highRate) = (1f, Rate(from + along, along));
        if (highRate <= 0)
        {
            return from + along;
        }

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            // An axis the segment does not move along gives an infinity or NaN, which fails the
            // range test below and is skipped.
            var share = ((face % 2 == 0 ? extents[axis] : -extents[axis]) - from[axis]) / along[axis];
            if (share > low && share < high)
            {
                var rate = Rate(from + along * share, along);
                if (rate < 0)
                {
                    (low, lowRate) = (share, rate);
                }
                else
                {
                    (high, highRate) = (share, rate);
                }
            }
        }

        // The low rate is below zero and the high one is not, so the divisor cannot be zero. Rates
        // of -6 at 0.2 and 2 at 0.6 meet zero at 0.5.
        return from + along * float.Lerp(low, high, lowRate / (lowRate - highRate));
    }

    /// <summary>The shortest push through a face that frees a segment reaching into the box.</summary>
    private Proximity WayOut(Vector3 from, Vector3 to, Vector3 inside)
    {
        var best = new Proximity(inside, Vector3.Up, float.MinValue);
        for (var face = 0; face < 6; face++)
        {
            var normal = Vector3.Zero.WithElement(face / 2, face % 2 == 0 ? 1 : -1);
            // The whole segment must clear the face, so its deeper end counts: with extents of 1,
            // ends at x = 0.8 and 3 give -0.2 for +X, which beats -1 for a face level with the
            // centre.
            var gap = MathF.Min(Vector3.Dot(from, normal), Vector3.Dot(to, normal)) - extents[face / 2];
            if (gap > best.Gap)
            {
                best = new Proximity(inside, normal, gap);
            }
        }

        return best;
    }

    private float Rate(Vector3 point, Vector3 along) => Vector3.Dot(point - Clamp(point), along);

    private Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, -extents, extents);

    /// <summary>
    /// Plain dot products suffice because the three axes are perpendicular and of unit length;
    /// ToWorld is the exact reverse.
    /// </summary>
    private Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, _right), Vector3.Dot(vector, _up), Vector3.Dot(vector, _forward));

    private Vector3 ToWorld(Vector3 vector) => _right * vector.X + _up * vector.Y + _forward * vector.Z;
}
