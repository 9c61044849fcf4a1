/*
 * Gathers stateless float functions that the blends and angle code build on. Lerp and InverseLerp
 * clamp their fraction, so they never run past their ends, and DeltaAngle gets its wrapping from
 * Repeat.
 */
namespace Platform;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. Descending ends work: from 10 to 0, the
    /// value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Testing the distance first makes the last step land exactly on the target: from 0 to 10 by 3
    /// goes 3, 6, 9, 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        // Floor rounds down for negatives too, so -30 with length 360 becomes 330.
        var wrapped = value - MathF.Floor(value / length) * length;
        // Rounding can push a tiny negative value up to the length itself, which must read as 0.
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360f);
        // From 350 to 10 wraps to 20; from 10 to 350 wraps to 340 and becomes -20.
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Tan(float degrees) => MathF.Tan(degrees * DegreesToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;
}
