/*
 * Turns a font file from InterPackage into letter widths and outlines. The constructor finds the
 * file's tables, then reads the em size, the glyph widths and the map from characters to glyphs.
 * Outlines are decoded on demand: a character leads to a glyph, which is either simple or a
 * composite that decodes its parts through the same method, and the scaled result is cached.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;

namespace Platform.Ui;

/// <summary>One weight of the game's font, read from its TrueType tables. All measures are in ems.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.25f;

    private static readonly Lazy<Typeface> LazyRegular = new(() => new Typeface(0, "Inter-Medium.ttf"));
    private static readonly Lazy<Typeface> LazyBold = new(() => new Typeface(1, "Inter-Bold.ttf"));

    private readonly byte[] _file;
    private readonly Dictionary<string, int> _tables = [];
    /// <summary>
    /// Indexed by character code; an entry left at 0 means the font has no glyph for it.
    /// </summary>
    private readonly ushort[] _glyphOfCharacter = new ushort[char.MaxValue + 1];
    private readonly float[] _advances;
    private readonly ConcurrentDictionary<char, Silhouette> _outlines = [];
    private readonly float _em;

    private Typeface(int id, string fileName)
    {
        Id = id;
        _file = InterPackage.Read(fileName);
        // The table records start at byte 12 and take 16 bytes each: a four-letter tag, a
        // checksum, then the offset, hence 20. Everything below looks tables up here, so this loop
        // comes first.
        for (var table = 0; table < Unsigned(4); table++)
        {
            _tables[Encoding.ASCII.GetString(_file, 12 + table * 16, 4)] = Offset(20 + table * 16);
        }

        _em = Unsigned(_tables["head"] + 18);
        // Each entry is an advance and a side bearing of two bytes each, and only the advance is
        // read. The division needs the em size set just above.
        _advances = [.. Enumerable.Range(0, Unsigned(_tables["hhea"] + 34)).Select(glyph => Unsigned(_tables["hmtx"] + glyph * 4) / _em)];
        ReadCharacterMap();
    }

    public static Typeface Regular => LazyRegular.Value;

    public static Typeface Bold => LazyBold.Value;

    internal int Id { get; }

    public bool Has(char character) => _glyphOfCharacter[character] != 0;

    /// <summary>
    /// Glyphs past the end of the width table share its last advance.
    /// </summary>
    public float Advance(char character) => _advances[Math.Min(_glyphOfCharacter[character], _advances.Length - 1)];

    /// <summary>The character's outline with its origin on the baseline and y running down.</summary>
    /// <remarks>Read once: a letter whose size changes from frame to frame is painted again at every size.</remarks>
    public Silhouette Outline(char character) =>
        _outlines.GetOrAdd(character, static (character, face) => face.Outline(face._glyphOfCharacter[character]).Scaled(1 / face._em, -1 / face._em), this);

    private Silhouette Outline(int glyph)
    {
        // A glyph's data ends where the next one's starts, so equal starts mean a glyph with
        // nothing to draw, such as a blank.
        var (start, end) = (GlyphStart(glyph), GlyphStart(glyph + 1));
        if (start == end)
        {
            return Silhouette.Empty;
        }

        // A negative contour count marks a composite. The count and the four bounds after it fill
        // the 10 bytes skipped.
        var contours = Signed(start);
        return contours < 0 ? ReadComposite(start + 10) : ReadSimple(start + 10, contours);
    }

    /// <summary>
    /// The short form of the index stores half the offset in two bytes, the long form the whole
    /// offset in four.
    /// </summary>
    private int GlyphStart(int glyph) => _tables["glyf"]
        + (Signed(_tables["head"] + 50) == 0 ? Unsigned(_tables["loca"] + glyph * 2) * 2 : Offset(_tables["loca"] + glyph * 4));

    private Silhouette ReadComposite(int at)
    {
        const int wideOffsets = 1, oneScale = 8, moreParts = 32, twoScales = 64, fullMatrix = 128;
        var whole = Silhouette.Empty;
        int flags;
        do
        {
            flags = Next();
            // The cast undoes the sign, or glyph numbers from 32768 up would turn negative.
            var part = Outline((ushort)Next());
            var placement = Matrix3x2.Identity;
            placement.Translation = (flags & wideOffsets) != 0 ? new(Next(), Next()) : new((sbyte)_file[at++], (sbyte)_file[at++]);
            if ((flags & oneScale) != 0)
            {
                placement.M11 = placement.M22 = Fraction();
            }
            else if ((flags & twoScales) != 0)
            {
                (placement.M11, placement.M22) = (Fraction(), Fraction());
            }
            else if ((flags & fullMatrix) != 0)
            {
                (placement.M11, placement.M12, placement.M21, placement.M22) = (Fraction(), Fraction(), Fraction(), Fraction());
            }

            whole += part.Transformed(placement);
        }
        while ((flags & moreParts) != 0);
        return whole;

        // Moves past the two bytes and reads from where they began, so the order of calls must
        // follow the order in the file.
        int Next() => Signed((at += 2) - 2);
        // Fixed point with 14 fractional bits: 8192 gives 0.5.
        float Fraction() => Next() / 16384f;
    }

    private Silhouette ReadSimple(int at, int contourCount)
    {
        const int onCurve = 1, repeats = 8;
        // The file stores each contour's last point; adding one makes an exclusive end. Stored 3
        // and 7 become 4 and 8, so the contours are points 0..4 and 4..8.
        var ends = Enumerable.Range(0, contourCount).Select(contour => Unsigned(at + contour * 2) + 1).ToArray();
        at += contourCount * 2;
        // Skips the hinting instructions, whose length comes before them.
        at += 2 + Unsigned(at);

        var flags = new List<byte>();
        while (flags.Count < ends[^1])
        {
            var flag = _file[at++];
            // A repeated flag is followed by a count of further copies: a count of 3 yields four
            // flags.
            flags.AddRange(Enumerable.Repeat(flag, (flag & repeats) != 0 ? 1 + _file[at++] : 1));
        }

        // Both calls move the same position, and all x values precede the y values, so this order
        // must stay.
        var xs = Coordinates(isByte: 2, isPositiveOrSame: 16);
        var ys = Coordinates(isByte: 4, isPositiveOrSame: 32);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), (flag & onCurve) != 0)).ToArray();
        return new Silhouette([.. ends.Select((end, i) => Flatten(points[(i == 0 ? 0 : ends[i - 1])..end]))]);

        int[] Coordinates(int isByte, int isPositiveOrSame)
        {
            var values = new int[flags.Count];
            for (int i = 0, value = 0; i < values.Length; i++)
            {
                var marked = (flags[i] & isPositiveOrSame) != 0;
                // Values are steps from the previous point. A one-byte step takes its sign from
                // the mark; without the byte flag, the mark means no change and its absence a
                // signed two-byte step.
                value += (flags[i] & isByte) != 0 ? _file[at++] * (marked ? 1 : -1) : marked ? 0 : Signed((at += 2) - 2);
                values[i] = value;
            }

            return values;
        }
    }

    private static Vector2[] Flatten((Vector2 At, bool OnCurve)[] points)
    {
        var contour = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            // The indices wrap round because a contour is closed.
            var (before, point, after) = (points[(i + points.Length - 1) % points.Length], points[i], points[(i + 1) % points.Length]);
            if (point.OnCurve)
            {
                contour.Add(point.At);
                continue;
            }

            // Between two control points the curve passes through their middle.
            var from = before.OnCurve ? before.At : (before.At + point.At) / 2;
            var to = after.OnCurve ? after.At : (after.At + point.At) / 2;
            Silhouette.AddCurve(contour, from, point.At, to);
        }

        return [.. contour];
    }

    private void ReadCharacterMap()
    {
        var directory = _tables["cmap"];
        // Takes the first subtable of format 4, and throws if there is none.
        var map = Enumerable.Range(0, Unsigned(directory + 2))
            .Select(entry => directory + Offset(directory + 8 + entry * 8))
            .First(table => Unsigned(table) == 4);
        // Twice the segment count, which is the byte length of each of the four parallel arrays:
        // last characters, first characters, shifts and list offsets. Two padding bytes follow the
        // first array.
        var stride = Unsigned(map + 6);
        for (var segment = map + 14; segment < map + 14 + stride; segment += 2)
        {
            var (first, last) = (Unsigned(segment + stride + 2), Unsigned(segment));
            var (shift, listAt) = (Signed(segment + 2 * stride + 2), segment + 3 * stride + 2);
            for (var character = first; character <= last && character < char.MaxValue; character++)
            {
                // A list offset counts from its own position in the file. With none, the character
                // itself is shifted: 65 with a shift of -29 gives glyph 36.
                var glyph = Unsigned(listAt) == 0 ? character : Unsigned(listAt + Unsigned(listAt) + (character - first) * 2);
                _glyphOfCharacter[character] = (ushort)(glyph == 0 ? 0 : glyph + shift);
            }
        }
    }

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(_file.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(at));
}
