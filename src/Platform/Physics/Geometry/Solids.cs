namespace Platform.Collision;

/// <summary>The tests that work alike on every convex solid.</summary>
internal static class Solids
{
    /// <summary>A cast that would sink no deeper than this into a surface only grazes it.</summary>
    private const float Graze = 0.01f;

    private const float Tolerance = 1e-4f;
    private const int MaxAdvances = 32;

    public static Proximity Nearest<T>(in T solid, in Capsule shape)
        where T : struct, ISolid
    {
        var nearest = solid.Nearest(shape.A, shape.B);
        return nearest with { Gap = nearest.Gap - shape.Radius };
    }

    /// <summary>On a hit within the sweep's length, shortens the sweep to it.</summary>
    public static bool Cast<T>(in T solid, ref Sweep sweep, ref Proximity surface)
        where T : struct, ISolid
    {
        if (sweep.IsRay)
        {
            if (!solid.Raycast(sweep.Shape.A, sweep.Direction, out var distance, out var normal) || distance <= 0
                || distance > sweep.Length)
            {
                return false;
            }

            sweep.Length = distance;
            surface = new Proximity(sweep.Shape.A + sweep.Direction * distance, normal, 0);
            return true;
        }

        var travel = 0f;
        var nearest = Nearest(solid, sweep.Shape);
        if (nearest.Gap <= Tolerance || !Advance(solid, sweep, 0, sweep.Length, ref travel, ref nearest))
        {
            return false;
        }

        var (deeperTravel, deeper) = (travel, nearest);
        if (!Advance(solid, sweep, MathF.Min(Graze, sweep.Shape.Radius / 2), float.MaxValue, ref deeperTravel, ref deeper))
        {
            return false;
        }

        sweep.Length = travel;
        surface = nearest;
        return true;
    }

    /// <summary>
    /// Moves the shape on until it is sunk to the given depth. A convex solid lies wholly behind the tangent plane at its nearest
    /// point, so jumping to that plane never overshoots.
    /// </summary>
    private static bool Advance<T>(in T solid, in Sweep sweep, float depth, float limit, ref float travel, ref Proximity nearest)
        where T : struct, ISolid
    {
        for (var i = 0; i < MaxAdvances && nearest.Gap + depth > Tolerance; i++)
        {
            var closing = -Vector3.Dot(nearest.Normal, sweep.Direction);
            if (closing < Tolerance)
            {
                return false;
            }

            travel += (nearest.Gap + depth) / closing;
            if (travel > limit)
            {
                return false;
            }

            nearest = Nearest(solid, sweep.Shape.Moved(sweep.Direction * travel));
        }

        return true;
    }
}
