namespace Platform.Collision;

/// <summary>A shape travelling in a straight line: a ray when it has no radius, an overlap test when it has no length.</summary>
internal struct Sweep
{
    private const float Margin = 0.005f;

    public readonly Capsule Shape;
    public readonly Vector3 Direction;
    private readonly Bounds _start;
    private readonly Vector3 _inverse;

    /// <summary>How far the shape may still travel. Each hit shortens it, which culls whatever lies behind the hit.</summary>
    public float Length;

    public Sweep(in Capsule shape, Vector3 direction, float length)
    {
        Shape = shape;
        Direction = direction;
        Length = length;
        _start = shape.Bounds.Grown(Margin);
        _inverse = new Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));
    }

    public readonly bool IsRay => Shape.Radius == 0;

    public static Sweep AtRest(in Capsule shape) => new(shape, Vector3.Zero, 0);

    public readonly bool Crosses(in Bounds box)
    {
        if (Length == 0)
        {
            return _start.Intersects(box);
        }

        var toMin = (box.Min - _start.Max) * _inverse;
        var toMax = (box.Max - _start.Min) * _inverse;
        var enter = Vector3.MinNative(toMin, toMax);
        var leave = Vector3.MaxNative(toMin, toMax);
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, Length));
    }

    // Huge rather than infinite, because zero times infinity is not a number.
    private static float Invert(float value) => MathF.Abs(value) > 1e-20f ? 1 / value : 1e20f;
}
