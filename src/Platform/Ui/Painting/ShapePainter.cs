namespace Platform.Ui;

/// <summary>Paints smooth-edged shapes, one over the other, on a clear sheet whose origin is its top left corner.</summary>
public sealed class ShapePainter
{
    private readonly int _width;
    private readonly int _height;
    private readonly float _density;
    private readonly Vector4[] _premultiplied;

    private ShapePainter(int width, int height, float density) =>
        (_width, _height, _density, _premultiplied) = (width, height, density, new Vector4[width * height]);

    /// <summary>A texture with <paramref name="density"/> pixels to the unit, painted when its pixels are first needed.</summary>
    public static Texture Paint(float width, float height, float density, Action<ShapePainter> paint)
    {
        var (columns, rows) = (Maths.CeilToInt(width * density), Maths.CeilToInt(height * density));
        return new Texture(columns, rows, MakePixels) { Repeats = false };

        byte[] MakePixels()
        {
            var painter = new ShapePainter(columns, rows, density);
            paint(painter);
            return painter.ToBytes();
        }
    }

    public ShapePainter Fill(Silhouette shape) => Fill(shape, Color.White);

    public ShapePainter Fill(Silhouette shape, Color color) => Fill(shape, _ => color);

    /// <summary>Fills with a blend from the shape's top to its bottom.</summary>
    public ShapePainter Fill(Silhouette shape, Color top, Color bottom)
    {
        var heights = shape.Contours.SelectMany(contour => contour).Select(point => point.Y).ToArray();
        var (first, last) = (heights.Min(), heights.Max());
        return Fill(shape, point => Color.Lerp(top, bottom, Maths.InverseLerp(first, last, point.Y)));
    }

    public ShapePainter Fill(Silhouette shape, Func<Vector2, Color> colorAt) => Cover(shape, (below, point, cover) =>
    {
        var color = colorAt(point);
        return Vector4.Lerp(below, color.WithAlpha(1).ToVector(), color.A * cover);
    });

    /// <summary>Makes the sheet clear again under the shape.</summary>
    public ShapePainter Erase(Silhouette shape) => Cover(shape, (below, _, cover) => below * (1 - cover));

    /// <summary>A round light that fades to nothing at the radius.</summary>
    public ShapePainter Glow(float x, float y, float radius, Color color) => Fill(Silhouette.Circle(x, y, radius), point =>
    {
        var nearness = Maths.Clamp01(1 - Vector2.Distance(point, new Vector2(x, y)) / radius);
        return color.WithAlpha(color.A * nearness * nearness);
    });

    private ShapePainter Cover(Silhouette shape, Func<Vector4, Vector2, float, Vector4> blend)
    {
        var coverage = new Coverage(shape.Scaled(_density, _density));
        for (var y = Math.Max(0, coverage.Top); y < Math.Min(_height, coverage.Top + coverage.Height); y++)
        {
            for (var x = Math.Max(0, coverage.Left); x < Math.Min(_width, coverage.Left + coverage.Width); x++)
            {
                if (coverage[x - coverage.Left, y - coverage.Top] is > 0.002f and var cover)
                {
                    ref var pixel = ref _premultiplied[y * _width + x];
                    pixel = blend(pixel, new Vector2(x + 0.5f, y + 0.5f) / _density, cover);
                }
            }
        }

        return this;
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[_premultiplied.Length * 4];
        for (var i = 0; i < _premultiplied.Length; i++)
        {
            var pixel = _premultiplied[i];
            var straight = (pixel.W > 0.002f ? pixel / pixel.W : Vector4.One) with { W = pixel.W };
            for (var channel = 0; channel < 4; channel++)
            {
                bytes[i * 4 + channel] = Color.ToByte(straight[channel]);
            }
        }

        return bytes;
    }
}
