using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>
/// A picture with its smaller copies made on the processor, in blocks or as texels in the channels it needs, ready to go to the
/// card as it is: the driver then draws none of the smaller copies itself, and in blocks takes a quarter to an eighth of the bytes.
/// </summary>
/// <param name="Form">The blocks it is encoded in, or null for texels of one, two or four bytes as <paramref name="Texels"/> says.</param>
/// <param name="Texels">The channels that the card reads back.</param>
/// <param name="Bytes">Every level's bytes, the largest first, one after another.</param>
internal sealed record LevelChain(BlockForm? Form, TexelForm Texels, int Width, int Height, int LevelCount, byte[] Bytes)
{
    /// <summary>Each level's size and where its bytes lie in <see cref="Bytes"/>.</summary>
    public IEnumerable<(int Width, int Height, int Start, int Length)> Levels()
    {
        var (width, height, start) = (Width, Height, 0);
        for (var level = 0; level < LevelCount; level++)
        {
            var length = SizeOf(Form, Texels, width, height);
            yield return (width, height, start, length);
            (width, height, start) = (Math.Max(1, width / 2), Math.Max(1, height / 2), start + length);
        }
    }

    /// <summary>The sizes of a picture's levels down to one texel, each half the one above rounded down, as the card wants them.</summary>
    public static IEnumerable<(int Width, int Height)> LevelSizes(int width, int height)
    {
        yield return (width, height);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            yield return (width, height);
        }
    }

    /// <summary>
    /// Encodes RGBA bytes multiplied by alpha in the blocks for its channels, with every smaller copy if
    /// <paramref name="withLevels"/>, each the average of squares of four texels of the one above, colours multiplied by alpha as
    /// they are. Where the card takes no such blocks, or <paramref name="inBlocks"/> is off, the levels are kept as texels in the
    /// fewest channels that hold them; without levels that is left to the caller, and null returned.
    /// </summary>
    public static LevelChain? Make(ReadOnlySpan<byte> multiplied, int width, int height, bool withLevels, bool inBlocks, Func<string, bool> hasExtension)
    {
        var whole = multiplied[..(width * height * 4)];
        var texels = TexelForms.Of(whole);
        var form = inBlocks ? BlockCodec.FormFor(texels, IsOpaque(whole), hasExtension) : null;
        if (form is null && !withLevels)
        {
            return null;
        }

        List<(int Width, int Height)> sizes = withLevels ? [.. LevelSizes(width, height)] : [(width, height)];
        var bytes = new byte[sizes.Sum(size => SizeOf(form, texels, size.Width, size.Height))];
        Keep(whole, width, height, form, texels, bytes);
        var start = SizeOf(form, texels, width, height);
        // Each level is halved from the one above into the other of two arrays in turn: a quarter and a sixteenth of the picture.
        var (second, third) = (sizes.Count > 1 ? sizes[1] : default, sizes.Count > 2 ? sizes[2] : default);
        byte[][] halves = [new byte[second.Width * second.Height * 4], new byte[third.Width * third.Height * 4]];
        for (var i = 1; i < sizes.Count; i++)
        {
            var (from, to) = (sizes[i - 1], sizes[i]);
            var level = halves[(i - 1) & 1].AsSpan(0, to.Width * to.Height * 4);
            Halve(i == 1 ? whole : halves[i & 1], from.Width, from.Height, level, to.Width, to.Height);
            Keep(level, to.Width, to.Height, form, texels, bytes.AsSpan(start));
            start += SizeOf(form, texels, to.Width, to.Height);
        }

        return new LevelChain(form, texels, width, height, sizes.Count, bytes);
    }

    /// <summary>The bytes of one level, in blocks or in texels of its channels, rows unpadded.</summary>
    public static int SizeOf(BlockForm? form, TexelForm texels, int width, int height) =>
        form is { } blocks ? BlockCodec.SizeOf(blocks, width, height) : width * height * TexelForms.BytesPerTexel(texels);

    private static void Keep(ReadOnlySpan<byte> multiplied, int width, int height, BlockForm? form, TexelForm texels, Span<byte> kept)
    {
        var level = multiplied[..(width * height * 4)];
        if (form is { } blocks)
        {
            BlockCodec.Encode(level, width, height, blocks, kept);
        }
        else if (texels == TexelForm.Colour)
        {
            level.CopyTo(kept);
        }
        else
        {
            TexelForms.Pack(level, texels, kept);
        }
    }

    /// <summary>
    /// Averages each square of two texels a side into one, rounded to the nearest; a side of one texel is averaged along the other
    /// alone, and the last row or column of an odd side is left out, as the halving of every level drops it.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> multiplied, int width, int height, Span<byte> half, int halfWidth, int halfHeight)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(multiplied[..(width * height * 4)]);
        var halves = MemoryMarshal.Cast<byte, uint>(half[..(halfWidth * halfHeight * 4)]);
        var rightStep = width > 1 ? 1 : 0;
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min((2 * y) + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (a, b) = (texels[top + (2 * x)], texels[top + (2 * x) + rightStep]);
                var (c, d) = (texels[bottom + (2 * x)], texels[bottom + (2 * x) + rightStep]);
                // Red and blue, then green and alpha, two channels at once with room for the carries between them.
                var (evens, odds) = (a & 0x00FF00FF, (a >> 8) & 0x00FF00FF);
                evens += (b & 0x00FF00FF) + (c & 0x00FF00FF) + (d & 0x00FF00FF) + 0x00020002;
                odds += ((b >> 8) & 0x00FF00FF) + ((c >> 8) & 0x00FF00FF) + ((d >> 8) & 0x00FF00FF) + 0x00020002;
                halves[(y * halfWidth) + x] = ((evens >> 2) & 0x00FF00FF) | (((odds >> 2) & 0x00FF00FF) << 8);
            }
        }
    }

    private static bool IsOpaque(ReadOnlySpan<byte> multiplied)
    {
        for (var i = 3; i < multiplied.Length; i += 4)
        {
            if (multiplied[i] != 255)
            {
                return false;
            }
        }

        return true;
    }
}
