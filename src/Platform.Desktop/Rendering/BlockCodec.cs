using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>
/// How a picture is kept on the card in blocks of four by four texels, compressed with some loss: a quarter to an eighth of its
/// bytes, which the card reads back as it samples.
/// </summary>
internal enum BlockForm
{
    /// <summary>Opaque colour: two colours of 5, 6 and 5 bits and two steps between them, 8 bytes a block.</summary>
    Colour,

    /// <summary>Colour with alpha: eight levels of alpha between two, then the colour as above, 16 bytes a block.</summary>
    ColourAndAlpha,

    /// <summary>One channel, such as opaque grey or coverage: eight levels between two, 8 bytes a block.</summary>
    OneChannel,

    /// <summary>Two channels, grey and alpha, each as one channel above, 16 bytes a block.</summary>
    TwoChannels,
}

/// <summary>Encodes pictures whose colours are multiplied by alpha into blocks, fitting each block's range on its own.</summary>
internal static class BlockCodec
{
    public const string ColourExtension = "GL_EXT_texture_compression_s3tc";
    public const string ChannelExtension = "GL_ARB_texture_compression_rgtc";

    public static int BytesPerBlock(BlockForm form) => form is BlockForm.Colour or BlockForm.OneChannel ? 8 : 16;

    /// <summary>The bytes that a picture of the given size takes in blocks, the last row and column of blocks padded.</summary>
    public static int SizeOf(BlockForm form, int width, int height) => ((width + 3) / 4) * ((height + 3) / 4) * BytesPerBlock(form);

    /// <summary>
    /// The blocks that keep a picture of the given channels, or null where the driver takes no such blocks and the picture goes as
    /// it is.
    /// </summary>
    public static BlockForm? FormFor(TexelForm texels, bool isOpaque, Func<string, bool> hasExtension) => texels switch
    {
        TexelForm.Colour when hasExtension(ColourExtension) => isOpaque ? BlockForm.Colour : BlockForm.ColourAndAlpha,
        TexelForm.Grey or TexelForm.Coverage when hasExtension(ChannelExtension) => BlockForm.OneChannel,
        TexelForm.GreyAndAlpha when hasExtension(ChannelExtension) => BlockForm.TwoChannels,
        _ => null,
    };

    /// <summary>
    /// Encodes RGBA bytes multiplied by alpha, <paramref name="width"/> by <paramref name="height"/>, into <paramref name="blocks"/>,
    /// block by block from the top left, row by row. A block past the picture's edge repeats its last row and column.
    /// </summary>
    public static void Encode(ReadOnlySpan<byte> multiplied, int width, int height, BlockForm form, Span<byte> blocks)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(multiplied[..(width * height * 4)]);
        Span<uint> texels = stackalloc uint[16];
        var size = BytesPerBlock(form);
        var (across, down) = ((width + 3) / 4, (height + 3) / 4);
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                for (var i = 0; i < 16; i++)
                {
                    var x = Math.Min((column * 4) + (i & 3), width - 1);
                    var y = Math.Min((row * 4) + (i >> 2), height - 1);
                    texels[i] = pixels[(y * width) + x];
                }

                var block = blocks.Slice(((row * across) + column) * size, size);
                switch (form)
                {
                    case BlockForm.Colour:
                        EncodeColour(texels, block);
                        break;
                    case BlockForm.ColourAndAlpha:
                        EncodeChannel(texels, 24, block);
                        EncodeColour(texels, block[8..], keepsBlack: HasClear(texels));
                        break;
                    case BlockForm.OneChannel:
                        EncodeChannel(texels, 0, block);
                        break;
                    default:
                        EncodeChannel(texels, 0, block);
                        EncodeChannel(texels, 24, block[8..]);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// A block's colours as two ends of 5, 6 and 5 bits, the first the larger, and a step of two bits a texel: the ends, a third
    /// of the way and two thirds. The ends are the corners of the box that the block's colours fill, taken along the diagonal that
    /// the colours follow, so that a block of two colours keeps both as they are. Every step lies on the line between the ends,
    /// so the nearest is the one nearest along it.
    /// </summary>
    /// <param name="keepsBlack">
    /// Whether the box's own lowest corner is kept as an end, as where a texel is clear: its colour, multiplied by alpha, is black,
    /// and a step that is not would add colour where nothing is drawn.
    /// </param>
    private static void EncodeColour(ReadOnlySpan<uint> texels, Span<byte> block, bool keepsBlack = false)
    {
        int lowR = 255, lowG = 255, lowB = 255, highR = 0, highG = 0, highB = 0, sumR = 0, sumG = 0, sumB = 0;
        foreach (var texel in texels)
        {
            int r = (int)(texel & 0xFF), g = (int)((texel >> 8) & 0xFF), b = (int)((texel >> 16) & 0xFF);
            (lowR, lowG, lowB) = (Math.Min(lowR, r), Math.Min(lowG, g), Math.Min(lowB, b));
            (highR, highG, highB) = (Math.Max(highR, r), Math.Max(highG, g), Math.Max(highB, b));
            (sumR, sumG, sumB) = (sumR + r, sumG + g, sumB + b);
        }

        // The channel that spreads most leads; each other channel runs with it or against it, as its texels tell.
        var (spreadR, spreadG, spreadB) = (highR - lowR, highG - lowG, highB - lowB);
        var lead = spreadG >= spreadR && spreadG >= spreadB ? 8 : spreadR >= spreadB ? 0 : 16;
        var leadSum = lead == 0 ? sumR : lead == 8 ? sumG : sumB;
        int withR = 0, withG = 0, withB = 0;
        foreach (var texel in texels)
        {
            var along = ((int)((texel >> lead) & 0xFF) * 16) - leadSum;
            withR += along * (((int)(texel & 0xFF) * 16) - sumR);
            withG += along * (((int)((texel >> 8) & 0xFF) * 16) - sumG);
            withB += along * (((int)((texel >> 16) & 0xFF) * 16) - sumB);
        }

        if (!keepsBlack)
        {
            (lowR, highR) = withR < 0 ? (highR, lowR) : (lowR, highR);
            (lowG, highG) = withG < 0 ? (highG, lowG) : (lowG, highG);
            (lowB, highB) = withB < 0 ? (highB, lowB) : (lowB, highB);
        }
        var first = (Quantised(highR, 5) << 11) | (Quantised(highG, 6) << 5) | Quantised(highB, 5);
        var second = (Quantised(lowR, 5) << 11) | (Quantised(lowG, 6) << 5) | Quantised(lowB, 5);
        if (first < second)
        {
            (first, second) = (second, first);
        }

        var indices = 0u;
        if (first != second)
        {
            Span<int> ends = stackalloc int[6];
            Expand(first, ends);
            Expand(second, ends[3..]);
            var (towardR, towardG, towardB) = (ends[3] - ends[0], ends[4] - ends[1], ends[5] - ends[2]);
            var length = (towardR * towardR) + (towardG * towardG) + (towardB * towardB);
            for (var i = 0; i < 16; i++)
            {
                var texel = texels[i];
                var along = (((int)(texel & 0xFF) - ends[0]) * towardR) + (((int)((texel >> 8) & 0xFF) - ends[1]) * towardG)
                    + (((int)((texel >> 16) & 0xFF) - ends[2]) * towardB);
                // Thirds of the way from the first end: none is the first, three the second, one and two the steps between.
                var thirds = Math.Clamp(((along * 6) + length) / (2 * length), 0, 3);
                indices |= (uint)(thirds == 0 ? 0 : thirds == 3 ? 1 : thirds + 1) << (2 * i);
            }
        }

        block[0] = (byte)first;
        block[1] = (byte)(first >> 8);
        block[2] = (byte)second;
        block[3] = (byte)(second >> 8);
        BitConverter.TryWriteBytes(block[4..8], indices);
    }

    private static bool HasClear(ReadOnlySpan<uint> texels)
    {
        foreach (var texel in texels)
        {
            if (texel >> 24 == 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// One channel of a block, the byte at <paramref name="shift"/> bits of each texel, as its highest and lowest value, the first
    /// the higher, and three bits a texel for the nearest of the eight levels from the one to the other.
    /// </summary>
    private static void EncodeChannel(ReadOnlySpan<uint> texels, int shift, Span<byte> block)
    {
        var (low, high) = (255, 0);
        foreach (var texel in texels)
        {
            var value = (int)((texel >> shift) & 0xFF);
            (low, high) = (Math.Min(low, value), Math.Max(high, value));
        }

        var indices = 0ul;
        if (high > low)
        {
            for (var i = 0; i < 16; i++)
            {
                // The share of the way from the lowest to the highest, in sevenths: seven is the first level, none the second,
                // and the six between are levels two to seven from the highest down.
                var share = (((int)((texels[i] >> shift) & 0xFF) - low) * 14 + (high - low)) / (2 * (high - low));
                var level = share == 7 ? 0 : share == 0 ? 1 : 8 - share;
                indices |= (ulong)level << (3 * i);
            }
        }

        block[0] = (byte)high;
        block[1] = (byte)low;
        for (var b = 0; b < 6; b++)
        {
            block[2 + b] = (byte)(indices >> (8 * b));
        }
    }

    private static int Quantised(int value, int bits) => ((value * ((1 << bits) - 1)) + 127) / 255;

    /// <summary>A colour of 5, 6 and 5 bits as bytes, its top bits repeated below, as the card reads it.</summary>
    public static void Expand(int packed, Span<int> rgb)
    {
        var (red, green, blue) = (packed >> 11, (packed >> 5) & 63, packed & 31);
        rgb[0] = (red << 3) | (red >> 2);
        rgb[1] = (green << 2) | (green >> 4);
        rgb[2] = (blue << 3) | (blue >> 2);
    }
}
