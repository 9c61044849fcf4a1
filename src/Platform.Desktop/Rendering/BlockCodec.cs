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
        Span<byte> texels = stackalloc byte[64];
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
                    multiplied.Slice(((y * width) + x) * 4, 4).CopyTo(texels[(i * 4)..]);
                }

                var block = blocks.Slice(((row * across) + column) * size, size);
                switch (form)
                {
                    case BlockForm.Colour:
                        EncodeColour(texels, block);
                        break;
                    case BlockForm.ColourAndAlpha:
                        EncodeChannel(texels, 3, block);
                        EncodeColour(texels, block[8..]);
                        break;
                    case BlockForm.OneChannel:
                        EncodeChannel(texels, 0, block);
                        break;
                    default:
                        EncodeChannel(texels, 0, block);
                        EncodeChannel(texels, 3, block[8..]);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// A block's colours as two ends of 5, 6 and 5 bits, the first the larger, and a step of two bits a texel: the ends, a third
    /// of the way and two thirds. The ends are the corners of the box that the block's colours fill, taken along the diagonal that
    /// the colours follow, so that a block of two colours keeps both as they are.
    /// </summary>
    private static void EncodeColour(ReadOnlySpan<byte> texels, Span<byte> block)
    {
        Span<int> low = [255, 255, 255];
        Span<int> high = [0, 0, 0];
        Span<int> sum = [0, 0, 0];
        for (var i = 0; i < 16; i++)
        {
            for (var c = 0; c < 3; c++)
            {
                int value = texels[(i * 4) + c];
                (low[c], high[c], sum[c]) = (Math.Min(low[c], value), Math.Max(high[c], value), sum[c] + value);
            }
        }

        // The channel that spreads most leads; each other channel runs with it or against it, as its texels tell.
        var lead = high[1] - low[1] >= high[0] - low[0] ? (high[1] - low[1] >= high[2] - low[2] ? 1 : 2) : (high[0] - low[0] >= high[2] - low[2] ? 0 : 2);
        for (var c = 0; c < 3; c++)
        {
            var together = 0;
            for (var i = 0; i < 16; i++)
            {
                together += ((texels[(i * 4) + lead] * 16) - sum[lead]) * ((texels[(i * 4) + c] * 16) - sum[c]);
            }

            if (together < 0)
            {
                (low[c], high[c]) = (high[c], low[c]);
            }
        }

        var (first, second) = (0, 0);
        for (var c = 0; c < 3; c++)
        {
            var bits = c == 1 ? 6 : 5;
            var shift = c == 0 ? 11 : c == 1 ? 5 : 0;
            first |= Quantised(high[c], bits) << shift;
            second |= Quantised(low[c], bits) << shift;
        }

        if (first < second)
        {
            (first, second) = (second, first);
        }

        var indices = 0u;
        if (first != second)
        {
            Span<int> palette = stackalloc int[12];
            Expand(first, palette);
            Expand(second, palette[3..]);
            for (var c = 0; c < 3; c++)
            {
                palette[6 + c] = ((2 * palette[c]) + palette[3 + c] + 1) / 3;
                palette[9 + c] = (palette[c] + (2 * palette[3 + c]) + 1) / 3;
            }

            for (var i = 0; i < 16; i++)
            {
                var (best, nearest) = (0, int.MaxValue);
                for (var step = 0; step < 4; step++)
                {
                    var distance = 0;
                    for (var c = 0; c < 3; c++)
                    {
                        var d = texels[(i * 4) + c] - palette[(step * 3) + c];
                        distance += d * d;
                    }

                    (best, nearest) = distance < nearest ? (step, distance) : (best, nearest);
                }

                indices |= (uint)best << (2 * i);
            }
        }

        block[0] = (byte)first;
        block[1] = (byte)(first >> 8);
        block[2] = (byte)second;
        block[3] = (byte)(second >> 8);
        BitConverter.TryWriteBytes(block[4..8], indices);
    }

    /// <summary>
    /// One channel of a block as its highest and lowest value, the first the higher, and three bits a texel for the nearest of
    /// the eight levels from the one to the other.
    /// </summary>
    private static void EncodeChannel(ReadOnlySpan<byte> texels, int channel, Span<byte> block)
    {
        var (low, high) = (255, 0);
        for (var i = 0; i < 16; i++)
        {
            (low, high) = (Math.Min(low, texels[(i * 4) + channel]), Math.Max(high, texels[(i * 4) + channel]));
        }

        var indices = 0ul;
        if (high > low)
        {
            for (var i = 0; i < 16; i++)
            {
                // The share of the way from the lowest to the highest, in sevenths: seven is the first level, none the second,
                // and the six between are levels two to seven from the highest down.
                var share = (((texels[(i * 4) + channel] - low) * 14) + (high - low)) / (2 * (high - low));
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
