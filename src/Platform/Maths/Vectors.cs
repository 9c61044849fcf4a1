namespace Platform;

/// <summary>Directions and operations of the left-handed space: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        /// <summary>Some unit vector at right angles to this one, always the same.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) => Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f);
    }

    /// <summary>The axis that turns one unit vector into another; a stable one when they are parallel.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to) =>
        Vector3.Cross(from, to).Normalized is var axis && axis != Vector3.Zero ? axis : from.Perpendicular;
}

public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > 1e-5f ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }
}
