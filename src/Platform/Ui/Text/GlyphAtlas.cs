namespace Platform.Ui;

/// <summary>One texture that holds every letter drawn so far, each painted at the size at which it is shown.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Larger letters are painted at a few sizes only and scaled.</summary>
    public const float LargestExactSize = 40;

    private const int Side = 1024;
    private const int Shifts = 3;

    private readonly Dictionary<(int Face, char Character, float Size, int Shift), (Rect Box, Rect Part)> _glyphs = [];
    private readonly byte[] _pixels = new byte[Side * Side * 4];
    private readonly int _margin;
    private (int X, int Y, int Height) _shelf;
    private bool _isFull;

    public GlyphAtlas(bool isSeenFromAfar)
    {
        // From afar the texture is shrunk, and neighbours would run into each other.
        _margin = isSeenFromAfar ? 6 : 1;
        Texture = new Texture(Side, Side, _pixels) { Repeats = false, HasMipmaps = isSeenFromAfar };
        Wipe();
    }

    public Texture Texture { get; }

    public static float RasterSize(float pixels) =>
        pixels <= LargestExactSize ? MathF.Max(1, MathF.Round(pixels * 2) / 2) : MathF.Min(144, MathF.Ceiling(pixels / 8) * 8);

    /// <summary>The letter's box in pixels from its origin on the baseline, and its part of the texture.</summary>
    public (Rect Box, Rect Part) Get(Typeface face, char character, float pixels, float shift)
    {
        var key = (face.Id, character, Size: RasterSize(pixels), Shift: (int)(shift * Shifts));
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            glyph = _glyphs[key] = Place(new Coverage(face.Outline(character).Scaled(key.Size, key.Size).Moved((float)key.Shift / Shifts, 0)));
        }

        return glyph;
    }

    /// <summary>Starts afresh if it ran full, and tells whether it did.</summary>
    public bool MakeRoom()
    {
        var wasFull = _isFull;
        if (wasFull)
        {
            Wipe();
        }

        return wasFull;
    }

    private void Wipe()
    {
        for (var i = 0; i < _pixels.Length; i++)
        {
            _pixels[i] = i % 4 == 3 ? byte.MinValue : byte.MaxValue;
        }

        _glyphs.Clear();
        (_shelf, _isFull) = (default, false);
    }

    private (Rect Box, Rect Part) Place(Coverage letter)
    {
        var (width, height) = (letter.Width + 2 * _margin, letter.Height + 2 * _margin);
        _shelf = _shelf.X + width > Side ? (0, _shelf.Y + _shelf.Height, 0) : _shelf;
        _isFull |= _shelf.Y + height > Side;
        if (letter.Width == 0 || _isFull)
        {
            return default;
        }

        var (left, top) = (_shelf.X + _margin, _shelf.Y + _margin);
        for (var y = 0; y < letter.Height; y++)
        {
            for (var x = 0; x < letter.Width; x++)
            {
                // Light letters on dark ground look thin when coverage is blended as it is.
                _pixels[((top + y) * Side + left + x) * 4 + 3] = Color.ToByte(MathF.Pow(letter[x, y], 0.85f));
            }
        }

        Texture.Replace(_pixels);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        var size = new Vector2(letter.Width + 2, letter.Height + 2);
        return (
            new Rect(new Vector2(letter.Left - 1, 1 - letter.Top - size.Y), size),
            new Rect(new Vector2(left - 1, Side - top + 1 - size.Y) / Side, size / Side));
    }
}
