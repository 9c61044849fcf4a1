namespace Platform;

/// <summary>Rotations in degrees. Positive yaw turns +Z towards +X, positive pitch looks down, and <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll as X, Y and Z, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward, right = q * Vector3.Right;
                var level = forward.Flat.Length();
                var pitch = Maths.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one turn: it is reported as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (Maths.Atan2(forward.X, forward.Z), Maths.Atan2(right.Y, (q * Vector3.Up).Y))
                    : (Maths.Atan2(-right.Z, right.X), 0f);
                return new(Maths.Repeat(pitch, 360f), Maths.Repeat(yaw, 360f), Maths.Repeat(roll, 360f));
            }
        }

        /// <summary>The unit rotation; identity for an all-zero one.</summary>
        public Quaternion Normalized => q.LengthSquared() > 1e-10f ? Quaternion.Normalize(q) : Quaternion.Identity;

        /// <summary>The opposite turn of a unit rotation.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
                : Quaternion.Identity;

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation that turns +Z to <paramref name="forward"/>; identity for a zero direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)).Normalized;
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), Vectors.TurnAxis(from.Normalized, to.Normalized));

        /// <summary>The angle in degrees of the short turn between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>A cheap normalised blend the short way round, with <paramref name="t"/> clamped.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t)
        {
            t = Maths.Clamp01(t);
            return (from * (1f - t) + to * (Quaternion.Dot(from, to) < 0f ? -t : t)).Normalized;
        }

        /// <summary>A blend at constant angular speed the short way round, with <paramref name="t"/> clamped.</summary>
        public static Quaternion BlendEvenly(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Maths.Clamp01(t)).Normalized;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.BlendEvenly(from, to, maxDegrees / angle) : to;
    }
}
