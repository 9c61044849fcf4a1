/*
 * Tests segments and rays against a capsule by treating it as a line segment with a radius.
 * Nearest compares the two segments and then takes the radius off the gap. Raycast takes the
 * earliest entry among the two end balls and the side between them, and asks Nearest for the
 * normal at that point.
 */
namespace Platform.Collision;

internal readonly record struct CapsuleSolid(Capsule Shape) : ISolid
{
    public Proximity Nearest(Vector3 a, Vector3 b)
    {
        var (onAxis, onSegment) = Segments.ClosestPoints(Shape.A, Shape.B, a, b);
        var nearest = Proximity.Between(onAxis, onSegment, Vector3.Right);
        return new Proximity(onAxis + nearest.Normal * Shape.Radius, nearest.Normal, nearest.Gap - Shape.Radius);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = default;
        distance = 0;
        // A ray that starts inside or touching reports no hit.
        if (Nearest(origin, origin).Gap <= 0)
        {
            return false;
        }

        distance = MathF.Min(EnterRound(origin - Shape.A, direction), EnterRound(origin - Shape.B, direction));
        if (Shape.A != Shape.B)
        {
            // Seen along its axis the side is a circle; a hit on it counts only between the two ends.
            var length = Vector3.Distance(Shape.A, Shape.B);
            var axis = (Shape.B - Shape.A) / length;
            var offset = origin - Shape.A;
            // Removing the part along the axis leaves a flat circle test. A ray parallel to the
            // axis has no speed left, and the resulting NaN makes EnterRound answer infinity.
            var side = EnterRound(offset - axis * Vector3.Dot(offset, axis), direction - axis * Vector3.Dot(direction, axis));
            var height = Vector3.Dot(offset + direction * side, axis);
            if (side < distance && height >= 0 && height <= length)
            {
                distance = side;
            }
        }

        if (float.IsInfinity(distance))
        {
            return false;
        }

        var point = origin + direction * distance;
        normal = Nearest(point, point).Normal;
        return true;
    }

    /// <summary>When a moving point comes within the radius of the origin; infinite if it never does.</summary>
    private float EnterRound(Vector3 offset, Vector3 velocity)
    {
        var speedSquared = velocity.LengthSquared();
        // The nearest pass comes first, then a step back to the rim: offset (-3, 0, 0), velocity
        // (1, 0, 0) and radius 1 give 3 - 1 = 2. A negative spare is a miss, and its NaN root is
        // discarded below.
        var closest = -Vector3.Dot(offset, velocity) / speedSquared;
        var spare = Shape.Radius * Shape.Radius - (offset + velocity * closest).LengthSquared();
        var enter = closest - MathF.Sqrt(spare / speedSquared);
        return spare >= 0 && enter > 0 ? enter : float.PositiveInfinity;
    }
}
