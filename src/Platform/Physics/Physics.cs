namespace Platform.Collision;

/// <summary>
/// Questions about the scene's colliders. A cast ignores what it starts in, starts touching or merely grazes. Without a mask a
/// query sees <see cref="DefaultMask"/>; it sees triggers only when asked. No query allocates.
/// </summary>
public static class Physics
{
    public static LayerMask DefaultMask { get; } = ~LayerMask.Of(Layer.IgnoreRaycast);

    /// <summary>The layers of the level that stop a body.</summary>
    public static LayerMask SolidMask { get; } = LayerMask.Of(Layer.Default, Layer.Obstacle, Layer.InvisibleObstacle);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static ColliderIndex Index => Host.Current.Physics.Colliders;

    public static bool Raycast(
        Ray ray, out Hit hit, float length = float.PositiveInfinity, LayerMask? mask = null, bool withTriggers = false) =>
        SphereCast(ray, 0, out hit, length, mask, withTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool withTriggers = false) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), mask, withTriggers);

    public static bool SphereCast(
        Ray ray, float radius, out Hit hit, float length = float.PositiveInfinity, LayerMask? mask = null, bool withTriggers = false) =>
        CapsuleCast(Capsule.Sphere(ray.Origin, radius), ray.Direction, out hit, length, mask, withTriggers);

    public static bool CapsuleCast(
        in Capsule shape,
        Vector3 direction,
        out Hit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool withTriggers = false)
    {
        hit = default;
        if (!(length > 0) || direction == Vector3.Zero)
        {
            return false;
        }

        var sweep = new Sweep(shape, direction.Normalized, length);
        var isHit = false;
        foreach (var collider in Index.Near(sweep, mask ?? DefaultMask, withTriggers))
        {
            isHit |= collider.Cast(ref sweep, ref hit);
        }

        return isHit;
    }

    /// <summary>Whether anything reaches into the capsule or sphere.</summary>
    public static bool IsBlocked(in Capsule shape, LayerMask? mask = null, bool withTriggers = false)
    {
        Collider first = null!;
        return Overlap(shape, new Span<Collider>(ref first), mask, withTriggers) > 0;
    }

    /// <summary>Fills the buffer with the colliders that reach into the capsule or sphere, and returns their number.</summary>
    public static int Overlap(in Capsule shape, Span<Collider> found, LayerMask? mask = null, bool withTriggers = false)
    {
        var count = 0;
        foreach (var collider in Index.Near(Sweep.AtRest(shape), mask ?? DefaultMask, withTriggers))
        {
            if (count < found.Length && collider.Nearest(shape).Gap < -1e-4f)
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>Fills the buffer with the colliders that reach into the box, and returns their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, LayerMask? mask = null, bool withTriggers = false)
    {
        var box = new BoxSolid(center, rotation, halfSize);
        var radius = halfSize.Length();
        var count = 0;
        foreach (var collider in Index.Near(Sweep.AtRest(Capsule.Sphere(center, radius)), mask ?? DefaultMask, withTriggers))
        {
            if (count < found.Length && Meet(box, center, radius, collider))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>Hops between each shape's point nearest to the other; the hops shrink to nothing only where the shapes meet.</summary>
    private static bool Meet(in BoxSolid box, Vector3 point, float reach, Collider collider)
    {
        for (var hop = 0; hop < 24; hop++)
        {
            var nearest = collider.Nearest(Capsule.Sphere(point, 0), reach);
            if (nearest.Gap > reach || nearest.Gap < 0.005f)
            {
                return nearest.Gap <= reach;
            }

            point = box.ClosestPoint(nearest.Point);
        }

        return false;
    }
}
