namespace Content.Kit;

/// <summary>Headings, as yaw in degrees.</summary>
public static class Compass
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    /// <summary>The heading from one point to another.</summary>
    public static float Heading(Vector3 from, Vector3 to) => Maths.Atan2(to.X - from.X, to.Z - from.Z);

    /// <summary>The level unit vector of a heading.</summary>
    public static Vector3 Towards(float heading) => new(Maths.Sin(heading), 0, Maths.Cos(heading));
}
