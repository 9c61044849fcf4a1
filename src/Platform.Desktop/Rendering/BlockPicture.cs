using System.Buffers;
using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>
/// A picture encoded in blocks, with its smaller copies made on the processor, ready to go to the card as it is: the driver then
/// neither takes the whole picture's bytes nor draws its smaller copies itself.
/// </summary>
/// <param name="Texels">The channels that the card reads back from the blocks.</param>
/// <param name="Blocks">Every level's blocks, the largest first, one after another.</param>
internal sealed record BlockPicture(BlockForm Form, TexelForm Texels, int Width, int Height, int LevelCount, byte[] Blocks)
{
    /// <summary>Each level's size and where its blocks lie in <see cref="Blocks"/>.</summary>
    public IEnumerable<(int Width, int Height, int Start, int Length)> Levels()
    {
        var (width, height, start) = (Width, Height, 0);
        for (var level = 0; level < LevelCount; level++)
        {
            var length = BlockCodec.SizeOf(Form, width, height);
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
    /// Encodes RGBA bytes multiplied by alpha in the blocks for its channels, or returns null where the card takes no such blocks.
    /// With <paramref name="withLevels"/> every smaller copy is made too, each the average of squares of four texels of the one
    /// above, colours multiplied by alpha as they are.
    /// </summary>
    public static BlockPicture? Encode(ReadOnlySpan<byte> multiplied, int width, int height, bool withLevels, Func<string, bool> hasExtension)
    {
        var whole = multiplied[..(width * height * 4)];
        var texels = TexelForms.Of(whole);
        if (BlockCodec.FormFor(texels, IsOpaque(whole), hasExtension) is not { } form)
        {
            return null;
        }

        List<(int Width, int Height)> sizes = withLevels ? [.. LevelSizes(width, height)] : [(width, height)];
        var blocks = new byte[sizes.Sum(size => BlockCodec.SizeOf(form, size.Width, size.Height))];
        BlockCodec.Encode(whole, width, height, form, blocks);
        var start = BlockCodec.SizeOf(form, width, height);
        var (above, level) = ((byte[]?)null, (byte[]?)null);
        for (var i = 1; i < sizes.Count; i++)
        {
            var (from, to) = (sizes[i - 1], sizes[i]);
            level = ArrayPool<byte>.Shared.Rent(to.Width * to.Height * 4);
            Halve(above is null ? whole : above, from.Width, from.Height, level.AsSpan(0, to.Width * to.Height * 4), to.Width, to.Height);
            BlockCodec.Encode(level, to.Width, to.Height, form, blocks.AsSpan(start));
            start += BlockCodec.SizeOf(form, to.Width, to.Height);
            if (above is not null)
            {
                ArrayPool<byte>.Shared.Return(above);
            }

            above = level;
        }

        if (above is not null)
        {
            ArrayPool<byte>.Shared.Return(above);
        }

        return new BlockPicture(form, texels, width, height, sizes.Count, blocks);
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
