namespace Platform.Collision;

/// <summary>One convex piece of a collider, in world space.</summary>
internal interface ISolid
{
    /// <summary>How the segment from a to b stands to this solid.</summary>
    Proximity Nearest(Vector3 a, Vector3 b);

    /// <summary>Where a ray enters the solid from outside.</summary>
    bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);
}

/// <summary>The nearest point of a surface, the way out of it, and the gap to it, which is negative for a shape sunk into it.</summary>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Gap)
{
    public static Proximity None => new(default, default, float.PositiveInfinity);

    /// <summary>The fallback normal serves when the two points coincide.</summary>
    public static Proximity Between(Vector3 onSolid, Vector3 onSegment, Vector3 fallback)
    {
        var away = onSegment - onSolid;
        var gap = away.Length();
        return new Proximity(onSolid, gap > 1e-6f ? away / gap : fallback, gap);
    }
}
