namespace Platform.Ui;

/// <summary>Shows a text, or a term in the present language, and shrinks it as far as <see cref="MinFontSize"/> to fit its box.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();
    private string _text = "";
    private string? _term;
    private int? _number;
    private (string Text, bool IsBold, bool IsUpperCase) _read;
    private (int Version, string? Term) _translated;
    private (Vector2 Box, float FontSize, float Fitted)? _fit;
    private (float Width, float FontSize, float Height)? _measured;
    private float _naturalWidth;

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Text
    {
        get
        {
            if (_term is not null && _translated != (Host.Current.Terms.Version, _term))
            {
                (_translated, _text) = ((Host.Current.Terms.Version, _term), TermNumbers.Fill(Host.Current.Terms.Translate(_term), Numbers));
            }

            return _text;
        }

        set => (_text, _term, _number) = (value, null, null);
    }

    /// <summary>The term whose translation is shown, through every change of language.</summary>
    public string? Term
    {
        get => _term;
        set => (_term, _number, _translated) = (value, null, default);
    }

    /// <summary>Filled into every term this label shows, in the forms that <see cref="TermNumbers"/> reads.</summary>
    public IReadOnlyList<int> Numbers
    {
        get;
        set => (field, _translated) = (value, default);
    } = [];

    public float FontSize { get; set; } = 18;

    public float MinFontSize { get; set; } = 14;

    public Vector2 Alignment { get; set; } = Anchor.Left;

    public bool IsBold { get; set; }

    public bool IsUpperCase { get; set; }

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Off for text that a player typed.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>Dark copies beneath the letters keep them readable over the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>For a size that changes from frame to frame: the letters are scaled from a few sizes, and glide rather than snap to pixels.</summary>
    public bool ChangesSize { get; set; }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string ShownText => string.Concat(Block.Letters.Select(letter => letter.Character));

    /// <summary>The text does not fit the box even at the smallest size.</summary>
    public bool Overflows => Rect.Size is var box && Block.Letters.Count > 0 && !Fits(box, FittedSize(box));

    private TextBlock Block
    {
        get
        {
            if (_read != (Text, IsBold, IsUpperCase))
            {
                (_read, _fit, _measured) = ((Text, IsBold, IsUpperCase), null, null);
                _block.Read(Text, IsRich, IsBold, IsUpperCase, Tracking);
                _block.Break(float.PositiveInfinity);
                _naturalWidth = _block.Width;
            }

            return _block;
        }
    }

    /// <summary>Shows a number; cheap to call every frame, because only a change makes a new string.</summary>
    public void SetNumber(int number)
    {
        if (_number != number)
        {
            Text = number.ToString();
            _number = number;
        }
    }

    /// <summary>How far the first letters of a one-line text reach.</summary>
    internal float WidthOfFirst(int letters)
    {
        var width = 0f;
        for (var i = 0; i < letters && i < Block.Letters.Count; i++)
        {
            width += _block.Letters[i].Advance;
        }

        return width * FittedSize(Placed.Size);
    }

    protected internal override void Draw(UiBrush brush)
    {
        var size = FittedSize(Placed.Size);
        if (HasShadow)
        {
            DrawLetters(brush, size, new Vector2(-0.8f, 0.8f), shadow: 0.35f);
            DrawLetters(brush, size, new Vector2(0.8f, -Math.Clamp(size / 16, 1, 2)), shadow: 0.75f);
        }

        DrawLetters(brush, size, Vector2.Zero, shadow: 0);
    }

    protected override float ContentWidth() => Block.Letters.Count == 0 ? 0 : _naturalWidth * FontSize;

    protected override float ContentHeight(float width)
    {
        var block = Block;
        width = Wraps ? width : float.PositiveInfinity;
        if (_measured is not { } measured || measured.Width != width || measured.FontSize != FontSize)
        {
            block.Break(width / FontSize);
            (_measured, _fit) = ((width, FontSize, block.Lines.Count * Typeface.LineHeight * FontSize), null);
        }

        return _measured.Value.Height;
    }

    // Leaves the block broken into the lines of the size it returns.
    private float FittedSize(Vector2 box)
    {
        _ = Block;
        if (_fit is not { } fit || fit.Box != box || fit.FontSize != FontSize)
        {
            var size = FontSize;
            while (!Fits(box, size) && size > MinFontSize)
            {
                size = MathF.Max(MinFontSize, size - 1);
            }

            _fit = (box, FontSize, size);
        }

        return _fit.Value.Fitted;
    }

    private bool Fits(Vector2 box, float size)
    {
        _block.Break(Wraps ? box.X / size : float.PositiveInfinity);
        return _block.Width * size <= box.X + 0.5f && ((_block.Lines.Count - 1) * Typeface.LineHeight + 1) * size <= box.Y + 0.5f;
    }

    private void DrawLetters(UiBrush brush, float size, Vector2 shift, float shadow)
    {
        var lineHeight = Typeface.LineHeight * size;
        var top = Placed.Max.Y - (Placed.Size.Y - _block.Lines.Count * lineHeight) * (1 - Alignment.Y);
        var baseline = top - (lineHeight + Typeface.CapHeight * size) / 2 + shift.Y;
        foreach (var line in _block.Lines)
        {
            var x = Placed.Min.X + (Placed.Size.X - (line.Width - Tracking) * size) * Alignment.X + shift.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _block.Letters[i];
                var color = shadow > 0 ? Color.Black.WithAlpha(shadow) : letter.Color ?? Color with { A = 1 };
                brush.Letter(letter.Face, letter.Character, new Vector2(x, baseline), size, color with { A = color.A * Alpha } * Tint, ChangesSize);
                x += letter.Advance * size;
            }

            baseline -= lineHeight;
        }
    }
}
