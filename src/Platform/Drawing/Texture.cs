namespace Platform.Drawing;

/// <summary>
/// A picture of RGBA bytes with straight alpha, row by row from the top, or of one byte a texel where it is the coverage of white
/// alone (<see cref="IsCoverage"/>); uv (0, 0) is its top left corner.
/// Its pixels are made when first read, possibly on a worker thread, so a run without a window never pays for them.
/// </summary>
public class Texture(int width, int height, Func<byte[]> makePixels)
{
    private static readonly (int Top, int Count) Everything = (-1, -1);

    private Lazy<byte[]> _pixels = new(makePixels);
    private bool _canRepaint = true;
    private (int Top, int Count) _changedRows;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels) => _canRepaint = false;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the texture tiles. Icons and sprites should not, or their edges bleed.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Off for a picture that is always shown at its own size, or that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Whether it is a pattern drawn on the ground alone, which a standing eye sees aslant: its finest detail shows only at one's feet,
    /// and only where the world is drawn at the window's full size, so a renderer drawing it smaller may keep it at half its size. Not
    /// for one also drawn on a face that stands, such as a rock's: seen square on, that shows its finest detail a few metres off.
    /// </summary>
    public bool IsGround { get; init; }

    /// <summary>
    /// Whether it shows only for moments now and then, such as the loading card's picture: the card lets its copy go once a
    /// while passes without it, and it is painted anew when it is next shown. Only for a picture that can be painted again.
    /// </summary>
    public bool IsShownInPassing { get; init; }

    /// <summary>
    /// Whether its pixels are the coverage of white alone, a byte a texel, as letters are: a quarter of the bytes of the same
    /// picture in RGBA, in the process and on the card alike.
    /// </summary>
    public bool IsCoverage { get; init; }

    /// <summary>
    /// Whether the card may keep it in blocks compressed with some loss, a quarter to an eighth of its bytes, where the driver takes
    /// them: for patterns and stills whose look holds so, not for letters, icons or what is painted over in play.
    /// </summary>
    public bool IsCompressible { get; init; }

    public byte[] Pixels => _pixels.Value;

    /// <summary>Counts the replacements, so that the window knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A texture whose colour is a function of the uv of each pixel's centre. The function must be safe on any thread.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true) =>
        new(width, height, () => PaintPixels(width, height, colorAt)) { Repeats = repeats };

    /// <summary>Shows other pixels of the same size from now on, as a video does.</summary>
    public void Replace(byte[] pixels)
    {
        _pixels = new Lazy<byte[]>(pixels);
        _canRepaint = false;
        _changedRows = Everything;
        Version++;
    }

    /// <summary>Tells that <paramref name="count"/> rows from <paramref name="top"/> were painted over in the pixels themselves.</summary>
    public void ChangeRows(int top, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(top);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(top + count, Height, nameof(count));
        _canRepaint = false;
        var (first, end) = _changedRows.Count == 0 ? (top, top + count) : (_changedRows.Top, _changedRows.Top + _changedRows.Count);
        _changedRows = _changedRows == Everything ? Everything : (Math.Min(first, top), Math.Max(end, top + count) - Math.Min(first, top));
        Version++;
    }

    /// <summary>
    /// The rows painted over since the last call, for a copy that holds the rest already; null when the pixels were replaced
    /// as a whole since, and the copy must take them all.
    /// </summary>
    public (int Top, int Count)? TakeChangedRows()
    {
        var changed = _changedRows;
        _changedRows = default;
        return changed == Everything ? null : changed;
    }

    /// <summary>
    /// Hands the pixels over and forgets them, for a copy kept elsewhere, such as on the graphics card, to be the only one; reading
    /// them again paints them anew. Null, and nothing forgotten, when they were given or replaced and so cannot be painted again.
    /// </summary>
    public virtual byte[]? TakePixels()
    {
        if (!_canRepaint)
        {
            return null;
        }

        var pixels = _pixels.Value;
        Forget();
        return pixels;
    }

    /// <summary>
    /// Makes the pixels as they stand now when called, on any thread. Should they have been handed over to the card meanwhile,
    /// it paints nothing: the pixels made for the hand-over are the same.
    /// </summary>
    public Action PaintAhead()
    {
        var pixels = _pixels;
        return () => _ = pixels.Value;
    }

    /// <summary>Lets the pixels go, so that the next reading makes them anew.</summary>
    protected void Forget() => _pixels = new Lazy<byte[]>(makePixels);

    private static byte[] PaintPixels(int width, int height, Func<float, float, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(((i % width) + 0.5f) / width, ((i / width) + 0.5f) / height);
            pixels[i * 4] = Color.ToByte(color.R);
            pixels[(i * 4) + 1] = Color.ToByte(color.G);
            pixels[(i * 4) + 2] = Color.ToByte(color.B);
            pixels[(i * 4) + 3] = Color.ToByte(color.A);
        }

        return pixels;
    }
}

/// <summary>A texture that a camera draws into every frame; see <see cref="Camera.Target"/>.</summary>
public sealed class CameraPicture(int width, int height) : Texture(width, height, () => new byte[width * height * 4]);
