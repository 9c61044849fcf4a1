namespace Platform.Desktop.Rendering;

/// <summary>
/// A coarse picture of how near the big opaque boxes of a view are, made on the processor before the view is drawn, so that a piece
/// of the world wholly behind them can be left out in the same frame. A pixel holds a box only where that box covers the whole of
/// it, and then the farthest that the box's front can lie within it; a piece is hidden only if every pixel it could touch holds a
/// box nearer than its own nearest corner. So nothing that could show is ever left out, whatever the size of the picture.
/// </summary>
/// <remarks>
/// Depths are kept as nearness, one over the distance along the view, which runs linearly across the picture over any flat face.
/// Along the ray through a point of the picture a box's front faces give where it is entered and its back faces where it is left:
/// the ray hits it where the least nearness of the front faces exceeds the greatest of the back ones. The first is the least of
/// linear functions and the second the greatest, so their difference is least at a corner of any pixel, and testing the four
/// corners tells whether the box covers all of a pixel and how far its front can be within it.
/// </remarks>
internal sealed class OcclusionBuffer
{
    /// <summary>Pixels across; its height follows the view's shape.</summary>
    public const int Width = 160;

    private const int TallestHeight = Width * 4;
    private const float Uncovered = -1;

    private readonly float[] _above = new float[Width + 1];
    private readonly float[] _below = new float[Width + 1];
    private readonly (float S, float T, float One, bool IsFront)[] _faces = new (float, float, float, bool)[6];

    // Room for the tallest picture, so that shots of other shapes in one frame, such as portraits, never make a new one.
    private readonly float[] _nearness = new float[Width * TallestHeight];
    private int _height;
    private Matrix4x4 _view;
    private Vector2 _halfSize;
    private float _near;
    private float _nearestBox;

    /// <summary>Whether any box was drawn since <see cref="Begin"/>; if not, nothing is hidden.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Begin(in Viewpoint view)
    {
        _height = Math.Clamp((int)MathF.Round(Width / view.Aspect), 1, TallestHeight);
        _nearness.AsSpan(0, Width * _height).Clear();
        (_view, _halfSize, _near) = (view.View, view.HalfSize, view.Near);
        // A box nearer than this could be cut open by the near plane somewhere in the picture.
        _nearestBox = view.Near * MathF.Sqrt(1 + _halfSize.LengthSquared());
        IsEmpty = true;
    }

    /// <param name="box">Maps the cube from -1 to 1 onto the box in the world.</param>
    public void Add(in Matrix4x4 box)
    {
        var inView = box * _view;
        var centre = inView.Translation;
        ReadOnlySpan<Vector3> axes = [new(inView.M11, inView.M12, inView.M13), new(inView.M21, inView.M22, inView.M23), new(inView.M31, inView.M32, inView.M33)];
        var outside = 0f;
        for (var i = 0; i < 3; i++)
        {
            var (along, squared) = (Vector3.Dot(axes[i], centre), axes[i].LengthSquared());
            if (squared < 1e-12f)
            {
                return;
            }

            var beyond = (MathF.Abs(along) / squared) - 1;
            outside += beyond > 0 ? beyond * beyond * squared : 0;

            // Each face's plane through the eye's picture: nearness = S s + T t + One, with s and t from -1 to 1 across it.
            if (!SetFace(2 * i, axes[i], -along - squared) || !SetFace((2 * i) + 1, -axes[i], along - squared))
            {
                return;
            }
        }

        if (outside < _nearestBox * _nearestBox)
        {
            return;
        }

        // Where the box reaches behind the near plane, its outline runs along the plane's cut through it.
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            corners[corner] = centre + Signed(axes[0], corner & 1) + Signed(axes[1], corner & 2) + Signed(axes[2], corner & 4);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var from = corners[corner];
            if (from.Z > _near)
            {
                var flat = ToPixels(from);
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }

            for (var bit = 1; bit < 8; bit <<= 1)
            {
                var to = corners[corner | bit];
                if ((corner & bit) == 0 && (from.Z > _near) != (to.Z > _near))
                {
                    var flat = ToPixels(Vector3.Lerp(from, to, (_near - from.Z) / (to.Z - from.Z)) with { Z = _near });
                    (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
                }
            }
        }

        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(min.X)), Math.Max(0, (int)MathF.Floor(min.Y)));
        var (right, top) = (Math.Min(Width, (int)MathF.Ceiling(max.X)), Math.Min(_height, (int)MathF.Ceiling(max.Y)));
        if (right <= left || top <= bottom)
        {
            return;
        }

        var (below, above) = (_below, _above);
        Corners(bottom, left, right, below);
        for (var row = bottom; row < top; row++)
        {
            Corners(row + 1, left, right, above);
            var pixels = _nearness.AsSpan(row * Width, Width);
            for (var x = left; x < right; x++)
            {
                var least = MathF.Min(MathF.Min(below[x], below[x + 1]), MathF.Min(above[x], above[x + 1]));
                if (least > pixels[x])
                {
                    pixels[x] = least;
                    IsEmpty = false;
                }
            }

            (below, above) = (above, below);
        }
    }

    /// <summary>Whether every part of the box is certainly behind the boxes drawn so far.</summary>
    public bool Hides(Bounds bounds)
    {
        if (IsEmpty)
        {
            return false;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var nearest = float.MaxValue;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            corners[corner] = Vector3.Transform(point, _view);
            nearest = MathF.Min(nearest, corners[corner].Z);
        }

        // A little slack for rounding: a face drawn on a box's own front is never hidden by it.
        var limit = nearest - 0.02f - (0.002f * nearest);
        if (limit <= _near)
        {
            return false;
        }

        foreach (var corner in corners)
        {
            var flat = ToPixels(corner);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(min.X)), Math.Max(0, (int)MathF.Floor(min.Y)));
        var (right, top) = (Math.Min(Width - 1, (int)MathF.Floor(max.X)), Math.Min(_height - 1, (int)MathF.Floor(max.Y)));
        if (right < left || top < bottom)
        {
            return false;
        }

        var needed = 1 / limit;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var nearness in _nearness.AsSpan((row * Width) + left, right - left + 1))
            {
                if (nearness <= needed)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static Vector3 Signed(Vector3 axis, int bit) => bit == 0 ? -axis : axis;

    private Vector2 ToPixels(Vector3 inView) =>
        (((inView.AsVector2() / (_halfSize * inView.Z)) + Vector2.One) / 2) * new Vector2(Width, _height);

    /// <returns>False if the eye lies in the face's plane, which then gives no nearness.</returns>
    private bool SetFace(int index, Vector3 normal, float offset)
    {
        // The plane is normal · p + offset = 0; the eye, at the origin, is in front of it where the offset is positive.
        if (MathF.Abs(offset) < 1e-6f)
        {
            return false;
        }

        var scale = -1 / offset;
        _faces[index] = (normal.X * _halfSize.X * scale, normal.Y * _halfSize.Y * scale, normal.Z * scale, offset > 0);
        return true;
    }

    /// <summary>The box's nearness at the corners of one row of pixels, or <see cref="Uncovered"/> where its ray misses it.</summary>
    private void Corners(int row, int left, int right, float[] into)
    {
        var t = (2f * row / _height) - 1;
        for (var x = left; x <= right; x++)
        {
            var s = (2f * x / Width) - 1;
            var (entered, exited) = (float.MaxValue, 0f);
            foreach (var (faceS, faceT, one, isFront) in _faces)
            {
                var nearness = (faceS * s) + (faceT * t) + one;
                if (isFront)
                {
                    entered = MathF.Min(entered, nearness);
                }
                else
                {
                    exited = MathF.Max(exited, nearness);
                }
            }

            into[x] = entered > exited ? entered : Uncovered;
        }
    }
}
