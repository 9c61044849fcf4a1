namespace Content.Kit;

/// <summary>Distances from a point of the ground to the edge of a shape, negative inside it.</summary>
public static class Zone
{
    public static float Disc(Vector2 at, float x, float z, float radius) => Vector2.Distance(at, new(x, z)) - radius;

    public static float Box(Vector2 at, Rect area)
    {
        var beyond = Vector2.Abs(at - area.Center) - area.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public static float Path(Vector2 at, float width, params ReadOnlySpan<Vector2> points)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, leg) = (points[i - 1], points[i] - points[i - 1]);
            nearest = MathF.Min(
                nearest, Vector2.Distance(at, from + leg * Maths.Clamp01(Vector2.Dot(at - from, leg) / leg.LengthSquared())));
        }

        return nearest - width / 2;
    }

    /// <summary>Several shapes as one.</summary>
    public static float Nearest(params ReadOnlySpan<float> distances)
    {
        var nearest = float.MaxValue;
        foreach (var distance in distances)
        {
            nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    /// <summary>Added to a distance, it frays the edge by up to <paramref name="amount"/> metres either way.</summary>
    public static float Fray(Vector2 at, float amount, float size = 3) => (Noise.Patches(at, size, 31) - 0.5f) * 2 * amount;

    /// <summary>
    /// The height of moors that roll away from a level yard and rise to sharp-backed fells of about <paramref name="peaks"/> metres.
    /// </summary>
    public static float Fells(Vector2 at, Rect yard, float peaks, int seed = 0)
    {
        var away = Box(at, yard);
        var ridges = 1 - MathF.Abs(2 * Noise.Patches(at, 170, seed) - 1) * 1.7f;
        return 9 * Noise.Patches(at, 28, seed) * Noise.Step(2, 35, away) + peaks * MathF.Max(0.1f, ridges) * Noise.Step(20, 190, away);
    }

    /// <summary>A rounded hill: 1 at its middle, easing to 0 at the radius.</summary>
    public static float Hill(Vector2 at, float x, float z, float radius) => Noise.Step(radius, 0, Vector2.Distance(at, new(x, z)));
}
