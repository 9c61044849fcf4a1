namespace Platform.Drawing;

/// <summary>A pose with a perspective: all that is needed to project the world onto a picture.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>Half the width and height of the picture, one metre ahead.</summary>
    public Vector2 HalfSize => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Left-handed, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = 1 / HalfSize.X,
        M22 = 1 / HalfSize.Y,
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>X and Y run from 0 to 1 across the picture from the bottom left; Z is the depth in metres, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var flat = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (HalfSize * local.Z);
        return new Vector3((flat + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Position + Vector3.Transform(new Vector3(((point.AsVector2() * 2) - Vector2.One) * HalfSize, 1) * point.Z, Rotation);
}
