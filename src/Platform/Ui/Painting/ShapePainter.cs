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
    /// <param name="isShownInPassing">See <see cref="Texture.IsShownInPassing"/>.</param>
    public static Texture Paint(float width, float height, float density, Action<ShapePainter> paint, bool isShownInPassing = false)
    {
        var (columns, rows) = (Maths.CeilToInt(width * density), Maths.CeilToInt(height * density));
        return new Texture(columns, rows, MakePixels) { Repeats = false, IsShownInPassing = isShownInPassing };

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

    /// <summary>Fills with a colour for each point; the function must be safe on any thread.</summary>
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

    private static void ForEachRow(int first, int end, int width, Action<int> paintRow)
    {
        const int pixelsWorthSharing = 50_000;
        Parallel.For(first, end, new() { MaxDegreeOfParallelism = (end - first) * width < pixelsWorthSharing ? 1 : -1 }, paintRow);
    }

    private ShapePainter Cover(Silhouette shape, Func<Vector4, Vector2, float, Vector4> blend)
    {
        var coverage = new Coverage(shape.Scaled(_density, _density));
        ForEachRow(Math.Max(0, coverage.Top), Math.Min(_height, coverage.Top + coverage.Height), coverage.Width, y =>
        {
            for (var x = Math.Max(0, coverage.Left); x < Math.Min(_width, coverage.Left + coverage.Width); x++)
            {
                if (coverage[x - coverage.Left, y - coverage.Top] is > 0.002f and var cover)
                {
                    ref var pixel = ref _premultiplied[y * _width + x];
                    pixel = blend(pixel, new Vector2(x + 0.5f, y + 0.5f) / _density, cover);
                }
            }
        });
        return this;
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[_premultiplied.Length * 4];
        ForEachRow(0, _height, _width, y =>
        {
            for (var i = y * _width; i < (y + 1) * _width; i++)
            {
                var pixel = _premultiplied[i];
                var straight = (pixel.W > 0.002f ? pixel / pixel.W : Vector4.One) with { W = pixel.W };
                var scaled = Vector4.Clamp(straight, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                (bytes[i * 4], bytes[i * 4 + 1]) = ((byte)scaled.X, (byte)scaled.Y);
                (bytes[i * 4 + 2], bytes[i * 4 + 3]) = ((byte)scaled.Z, (byte)scaled.W);
            }
        });
        return bytes;
    }
}
