namespace Platform.Collision;

/// <summary>Every point within a radius of a segment. Spheres and points are capsules too, so one set of tests serves all three.</summary>
public readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    internal Bounds Bounds => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);
}
