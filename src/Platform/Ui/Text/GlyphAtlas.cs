namespace Platform.Ui;

/// <summary>One texture that holds every letter drawn so far, each painted at the size at which it is shown.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Larger letters are painted at a few sizes only and scaled.</summary>
    public const float LargestExactSize = 40;

    private const int Width = 1024;
    private const int LargestHeight = 2048;
    private const int Shifts = 3;

    private readonly Dictionary<(int Face, char Character, float Size, int Shift), (Rect Box, Rect Part)> _glyphs = [];
    private readonly Coverage _letter = new();
    private readonly bool _isSeenFromAfar;
    private (int X, int Y, int Height) _shelf;
    private bool _isFull;

    public GlyphAtlas(bool isSeenFromAfar)
    {
        _isSeenFromAfar = isSeenFromAfar;

        // It starts small, and grows only when a frame's letters fill it. The interface's starts at the size that a match's letters
        // need: grown in play, it left its pixels as garbage, a megabyte in one frame at a Gunfight's first kills or on the range.
        Texture = Blank(height: isSeenFromAfar ? 128 : 256);
    }

    public Texture Texture { get; private set; }

    // From afar the texture is shrunk, and neighbours would run into each other.
    private int Margin => _isSeenFromAfar ? 6 : 1;

    /// <summary>The size in pixels at which a letter shown at <paramref name="pixels"/> is painted.</summary>
    public static float RasterSize(float pixels) =>
        pixels <= LargestExactSize ? MathF.Max(1, MathF.Round(pixels * 2) / 2) : MathF.Min(144, MathF.Ceiling(pixels / 8) * 8);

    /// <summary>
    /// The size at which a letter whose size changes from frame to frame is painted: one of a few, the next above, and scaled down,
    /// so that a shrinking number does not paint new letters every frame.
    /// </summary>
    public static float ScaledSize(float pixels) => pixels <= LargestExactSize ? MathF.Max(4, MathF.Ceiling(pixels / 4) * 4) : RasterSize(pixels);

    /// <summary>The letter painted at a <paramref name="size"/> in pixels: its box from its origin on the baseline, and its part of the texture.</summary>
    public (Rect Box, Rect Part) Get(Typeface face, char character, float size, float shift)
    {
        var key = (face.Id, character, size, Shift: (int)(shift * Shifts));
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            _letter.Cover(face.Outline(character), new Vector2(size), new Vector2((float)key.Shift / Shifts, 0));
            glyph = _glyphs[key] = Place(_letter);
        }

        return glyph;
    }

    /// <summary>Starts afresh if it ran full, and tells whether it did. It must grow when a single frame's letters filled it.</summary>
    public bool MakeRoom(bool mustGrow)
    {
        if (!_isFull || (mustGrow && Texture.Height == LargestHeight))
        {
            return false;
        }

        // Past 256 rows it grows only for a frame whose own letters do not fit: else it starts afresh in place, where growing to 512
        // rows left 2 MB of garbage in one frame of a long match.
        var height = mustGrow || Texture.Height < 256 ? Texture.Height * 2 : Texture.Height;
        if (height == Texture.Height)
        {
            StartAfresh();
        }
        else
        {
            Texture = Blank(height);
            _glyphs.Clear();
            (_shelf, _isFull) = (default, false);
        }

        return true;
    }

    /// <summary>
    /// Forgets every letter and starts again at the size it has, wiping its pixels rather than leaving them as garbage: a new level
    /// then has all of its room for its own letters, and none is kept for the screens before it.
    /// </summary>
    public void StartAfresh()
    {
        if (_glyphs.Count == 0)
        {
            return;
        }

        Array.Clear(Texture.Pixels);
        Texture.ChangeRows(0, Texture.Height);
        _glyphs.Clear();
        (_shelf, _isFull) = (default, false);
    }

    // White of each letter's coverage, a byte a texel: in four channels the interface's sheet took a megabyte of the process.
    private Texture Blank(int height) =>
        new(Width, height, new byte[Width * height]) { Repeats = false, HasMipmaps = _isSeenFromAfar, IsCoverage = true };

    private (Rect Box, Rect Part) Place(Coverage letter)
    {
        var (width, height) = (letter.Width + 2 * Margin, letter.Height + 2 * Margin);
        _shelf = _shelf.X + width > Width ? (0, _shelf.Y + _shelf.Height, 0) : _shelf;
        _isFull |= _shelf.Y + height > Texture.Height;
        if (letter.Width == 0 || _isFull)
        {
            return default;
        }

        var (left, top) = (_shelf.X + Margin, _shelf.Y + Margin);
        var pixels = Texture.Pixels;
        for (var y = 0; y < letter.Height; y++)
        {
            for (var x = 0; x < letter.Width; x++)
            {
                // Light letters on dark ground look thin when coverage is blended as it is.
                pixels[((top + y) * Width) + left + x] = Color.ToByte(MathF.Pow(letter[x, y], 0.85f));
            }
        }

        Texture.ChangeRows(top, letter.Height);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        var (size, whole) = (new Vector2(letter.Width + 2, letter.Height + 2), new Vector2(Width, Texture.Height));
        return (
            new Rect(new Vector2(letter.Left - 1, 1 - letter.Top - size.Y), size),
            new Rect(new Vector2(left - 1, whole.Y - top + 1 - size.Y) / whole, size / whole));
    }
}
