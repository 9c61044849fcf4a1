namespace Platform.Ui;

/// <summary>What a widget draws with: turns rectangles and letters in the widget's own space into quads of a draw list.</summary>
public sealed class UiBrush
{
    private const float WorldLetterPixels = 56;

    private readonly bool _inWorld;
    private readonly GlyphAtlas _atlas;
    private Matrix4x4 _matrix;
    private Rect? _clip;
    private Rect? _trim;
    private float _opacity;
    private bool _isUpright;
    private Texture _texture = null!;
    private (Color Top, Color Bottom, Rect Over) _paint;

    internal UiBrush(UiDrawList list, bool inWorld) => (List, _inWorld, _atlas) = (list, inWorld, new GlyphAtlas(isSeenFromAfar: inWorld));

    internal UiDrawList List { get; }

    /// <summary>Chooses the texture and the colour of the next quads; the shade sets in towards the bottom of the area.</summary>
    public void Load(Texture texture, Color color, Color shade, Rect area)
    {
        color = color with { A = color.A * _opacity };
        (_texture, _paint) = (texture, (color, color * shade, area));
    }

    /// <summary>Covers the area with a part of the texture, given in fractions from its bottom left.</summary>
    public void Quad(Rect area, Rect part)
    {
        if (_trim?.Intersection(area) is { } kept)
        {
            part = new Rect(part.Min + (kept.Min - area.Min) / area.Size * part.Size, kept.Size / area.Size * part.Size);
            area = kept;
        }

        if (area.Size.X > 0 && area.Size.Y > 0)
        {
            Add(Corner(area, part, Anchor.TopLeft), Corner(area, part, Anchor.BottomLeft), Corner(area, part, Anchor.BottomRight),
                Corner(area, part, Anchor.TopRight));
        }
    }

    /// <summary>Draws the triangle of a quad whose corners lie at three fractions of it.</summary>
    public void Triangle(Rect area, Rect part, Vector2 a, Vector2 b, Vector2 c) =>
        Add(Corner(area, part, a), Corner(area, part, b), Corner(area, part, c), Corner(area, part, c));

    /// <param name="changesSize">For a letter whose size changes from frame to frame: it is scaled from one of a few sizes.</param>
    public void Letter(Typeface face, char character, Vector2 baseline, float size, Color color, bool changesSize = false)
    {
        var scale = new Vector3(_matrix.M21, _matrix.M22, _matrix.M23).Length();
        var pixels = _inWorld ? WorldLetterPixels : size * scale;
        var painted = changesSize ? GlyphAtlas.ScaledSize(pixels) : GlyphAtlas.RasterSize(pixels);
        var (shift, unitsPerPixel) = (0f, size / painted);
        if (_isUpright && !changesSize && pixels <= GlyphAtlas.LargestExactSize)
        {
            // Small text is sharp only when its picture lies on whole pixels, so the letter is shifted inside the picture instead.
            var onScreen = Vector2.Transform(baseline, _matrix);
            var snapped = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            (shift, unitsPerPixel) = (onScreen.X - snapped.X, 1 / scale);
            baseline += (snapped - onScreen) / scale;
        }

        var (box, part) = _atlas.Get(face, character, painted, shift);
        var area = new Rect(baseline + box.Min * unitsPerPixel, box.Size * unitsPerPixel);
        Load(_atlas.Texture, color, Color.White, area);
        Quad(area, part);
    }

    /// <summary>True when letters were left out for lack of room, which has now been made.</summary>
    internal bool MakeRoomForLetters(bool mustGrow) => _atlas.MakeRoom(mustGrow);

    internal void StartLettersAfresh() => _atlas.StartAfresh();

    internal void MoveTo(Widget widget, float opacity, Rect? clip)
    {
        (_matrix, _opacity, _clip) = (widget.Owner.WorldMatrix, opacity, clip);
        _isUpright = !_inWorld && _matrix is { M11: > 0, M12: 0, M21: 0 } && _matrix.M11 == _matrix.M22;
        _trim = _inWorld ? TrimOf(widget) : null;
    }

    // A clip rectangle in the world is none on the screen, so there the quads themselves are cut, in the widget's own space.
    private static Rect? TrimOf(Widget widget)
    {
        var clipper = widget.Parent;
        while (clipper is { Clips: false })
        {
            clipper = clipper.Parent;
        }

        return clipper is null ? null : Rect.Between(ToLocal(clipper.Placed.Min), ToLocal(clipper.Placed.Max));

        Vector2 ToLocal(Vector2 corner) => widget.Owner.ToLocalPoint(clipper.Owner.ToWorldPoint(new Vector3(corner, 0))).AsVector2();
    }

    private void Add(params ReadOnlySpan<UiVertex> quad)
    {
        if (_paint.Top.A > 0)
        {
            List.Add(_texture, _clip, quad);
        }
    }

    private UiVertex Corner(Rect area, Rect part, Vector2 fraction)
    {
        var (point, uv) = (area.Min + area.Size * fraction, part.Min + part.Size * fraction);
        var color = Color.Lerp(_paint.Bottom, _paint.Top, (point.Y - _paint.Over.Min.Y) / _paint.Over.Size.Y);
        return new UiVertex(Vector3.Transform(new Vector3(point, 0), _matrix), new Vector2(uv.X, 1 - uv.Y), color);
    }
}
