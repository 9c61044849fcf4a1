namespace Platform.Desktop.Gpu;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>
    /// The pixels of a picture that a box in the world may touch, with a margin. All of them if it reaches behind the eye.
    /// </summary>
    public static PixelBox Covering(Bounds box, in Matrix4x4 viewProjection, int width, int height, float margin)
    {
        var size = new Vector2(width, height);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(box.Min + (box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)), viewProjection);
            if (clip.W <= 0)
            {
                return new PixelBox(0, 0, width, height);
            }

            var pixel = ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        min = Vector2.Clamp(min - new Vector2(margin), Vector2.Zero, size);
        max = Vector2.Clamp(max + new Vector2(margin + 1), Vector2.Zero, size);
        return new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    public bool Contains(PixelBox other) => Left <= other.Left && Bottom <= other.Bottom && Right >= other.Right && Top >= other.Top;

    public bool Overlaps(PixelBox other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public PixelBox Union(PixelBox other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public unsafe void Scissor()
    {
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(Left, Bottom, Math.Max(0, Right - Left), Math.Max(0, Top - Bottom));
    }
}
