namespace Platform.Ui;

/// <summary>
/// A text broken into lines and letters, measured in ems so that it serves every font size.
/// It understands &lt;b&gt; and &lt;color=#rrggbb&gt; with their closing tags; anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class TextBlock
{
    private const string ColorTag = "<color=";

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool isRich, bool isBold, bool isUpperCase, float tracking)
    {
        Letters.Clear();
        var bold = isBold;
        Color? color = null;
        while (!text.IsEmpty)
        {
            var tag = isRich && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag is "<b>" or "</b>")
            {
                bold = isBold || tag is "<b>";
            }
            else if (tag is "</color>")
            {
                color = null;
            }
            else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var named))
            {
                color = named;
            }
            else
            {
                var (face, character) = (bold ? Typeface.Bold : Typeface.Regular, isUpperCase ? char.ToUpperInvariant(text[0]) : text[0]);
                Letters.Add(new Letter(character, face, character == '\n' ? 0 : face.Advance(character) + tracking, color));
                tag = text[..1];
            }

            text = text[tag.Length..];
        }
    }

    /// <summary>Breaks at line feeds, and at blanks where a line would pass the width; a single long word is left whole.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Width = 0;
        var (start, pen, blank, penAtBlank) = (0, 0f, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character == ' ')
            {
                (blank, penAtBlank) = (i, pen);
            }

            pen += Letters[i].Advance;
            if (Letters[i].Character == '\n')
            {
                End(i, pen);
                pen = 0;
            }
            else if (pen > width + 0.01f && blank > start)
            {
                End(blank, penAtBlank);
                pen -= penAtBlank + Letters[blank].Advance;
            }
        }

        End(Letters.Count, pen);

        void End(int end, float lineWidth)
        {
            Lines.Add(new Line(start, end, lineWidth));
            Width = MathF.Max(Width, lineWidth);
            start = end + 1;
        }
    }

    public readonly record struct Letter(char Character, Typeface Face, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
