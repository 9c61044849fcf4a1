namespace Platform.Collision;

/// <summary>An axis-aligned box kept as two corners, the form that the culling tests read fastest.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public static Aabb Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb With(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
