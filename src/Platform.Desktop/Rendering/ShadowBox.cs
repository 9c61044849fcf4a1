namespace Platform.Desktop.Rendering;

/// <summary>The part of the world that one square of the shadow map covers, along the sun's axes.</summary>
internal readonly record struct ShadowBox(Vector3 Centre, Vector3 HalfSize)
{
    public Matrix4x4 Matrix(Shot shot) =>
        shot.SunAxes * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(Vector3.One / HalfSize);

    /// <summary>The scale and shift from sun space to the square, which runs from -1 to 1.</summary>
    public Vector4 LookUpFrom(Vector3 eye)
    {
        var shift = (eye - Centre) / HalfSize;
        return new Vector4(1 / HalfSize.X, 1 / HalfSize.Y, shift.X, shift.Y);
    }

    /// <summary>A little more than a texel, in metres: what keeps a surface from shadowing itself.</summary>
    public float Lift(int size) => 1.3f * 2 * Math.Max(HalfSize.X, HalfSize.Y) / size;
}
