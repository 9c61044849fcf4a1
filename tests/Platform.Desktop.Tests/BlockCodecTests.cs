/*
 * Encodes small pictures in compressed blocks and compares them with what a decoder written here
 * reads back, so that the encoder isn't checked against itself. Picture makes the texels,
 * BlockCodec.Encode packs them, and Decode unpacks each block through DecodeColour and
 * DecodeChannel. Other tests cover the chain of smaller copies, the halving behind it and the
 * choice of block form by what the driver offers. Colours are multiplied by alpha throughout, so a
 * clear texel is four zeros.
 */
using Platform.Desktop.Gpu;
using Platform.Desktop.Rendering;

namespace Platform.Desktop.Tests;

/// <summary>Pictures encoded in blocks and read back as the card reads them, texel by texel.</summary>
public sealed class BlockCodecTests
{
    // A picture of 10 by 7 texels, so that the last column and row of blocks run past its edge.
    private const int Width = 10;
    private const int Height = 7;

    [Theory]
    [InlineData("flat", nameof(BlockForm.Colour))]
    [InlineData("two colours", nameof(BlockForm.Colour))]
    [InlineData("gradient", nameof(BlockForm.Colour))]
    [InlineData("alpha edge", nameof(BlockForm.ColourAndAlpha))]
    [InlineData("grey gradient", nameof(BlockForm.OneChannel))]
    [InlineData("grey alpha edge", nameof(BlockForm.TwoChannels))]
    public void A_picture_read_back_from_its_blocks_keeps_every_texel_within_its_blocks_steps(string picture, string blocksName)
    {
        var form = Enum.Parse<BlockForm>(blocksName);
        var texels = Picture(picture);
        // Three blocks across and two down cover 10 by 7 texels: 48 bytes at 8 a block for colour
        // alone, 96 at 16 with alpha.
        var blocks = new byte[BlockCodec.SizeOf(form, Width, Height)];
        BlockCodec.Encode(texels, Width, Height, form, blocks);
        var decoded = Decode(blocks, Width, Height, form);

        // Only the channels that the form carries are compared; Decode leaves the others at 0.
        int[] channels = form switch
        {
            BlockForm.Colour => [0, 1, 2],
            BlockForm.ColourAndAlpha => [0, 1, 2, 3],
            BlockForm.OneChannel => [0],
            _ => [0, 3],
        };

        for (var i = 0; i < Width * Height; i++)
        {
            foreach (var c in channels)
            {
                // Colour takes four steps between its block's ends, of 5 or 6 bits; a channel alone takes eight, of 8 bits.
                var range = RangeInBlock(texels, i % Width, i / Width, c);
                var isColour = c < 3 && form is BlockForm.Colour or BlockForm.ColourAndAlpha;
                // A value lies at most half a step from the nearest level: a sixth of the range
                // with three gaps between the ends, a fourteenth with seven. The rest allows for
                // rounding. A range of 180 gives 35 for colour and 13 for a channel alone.
                var bound = isColour ? (range / 6) + 5 : (range / 14) + 1;
                var (wanted, read) = (texels[(i * 4) + c], decoded[(i * 4) + c]);
                Assert.True(Math.Abs(wanted - read) <= bound, $"{picture}: texel {i % Width},{i / Width} channel {c} read {read} for {wanted}");

                // What is wholly clear or wholly opaque stays so, or a cut-out's edge would show its clear side.
                if (c == 3 && wanted is 0 or 255)
                {
                    Assert.Equal(wanted, read);
                }
            }
        }
    }

    // Colours drawn over are added to what lies beneath, so a clear texel must read back black whatever else its block holds: here
    // colours that run against each other, whose line from end to end passes by black unless black is kept as an end.
    [Fact]
    public void A_clear_texel_adds_no_colour_beside_colours_that_run_apart()
    {
        var texels = Picture("opposed colours by clear");
        var blocks = new byte[BlockCodec.SizeOf(BlockForm.ColourAndAlpha, Width, Height)];
        BlockCodec.Encode(texels, Width, Height, BlockForm.ColourAndAlpha, blocks);
        var decoded = Decode(blocks, Width, Height, BlockForm.ColourAndAlpha);
        for (var i = 0; i < Width * Height; i++)
        {
            if (texels[(i * 4) + 3] == 0)
            {
                Assert.Equal([0, 0, 0, 0], decoded.AsSpan(i * 4, 4).ToArray());
                continue;
            }

            // The colours lose some of their hue to the line through black, but each stays nearer itself than black.
            var (toOwn, toBlack) = (0, 0);
            // Sums squared distances. For (200, 30, 30) read as (140, 20, 20) that is 3800 to its
            // own colour and 20400 to black, which passes.
            for (var c = 0; c < 3; c++)
            {
                var (wanted, read) = (texels[(i * 4) + c], decoded[(i * 4) + c]);
                (toOwn, toBlack) = (toOwn + ((wanted - read) * (wanted - read)), toBlack + (read * read));
            }

            Assert.True(toOwn < toBlack, $"texel {i % Width},{i / Width} reads nearer black than its own colour");
        }
    }

    /// <summary>
    /// A side that has reached 1 stays there while the other goes on halving: 1x7, 1x3, 1x1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(1, 7, "1x7 1x3 1x1")]
    [InlineData(6, 6, "6x6 3x3 1x1")]
    [InlineData(512, 256, "512x256 256x128 128x64 64x32 32x16 16x8 8x4 4x2 2x1 1x1")]
    public void A_pictures_smaller_copies_halve_it_rounding_down_to_one_texel_and_each_fills_its_place(int width, int height, string sizes)
    {
        Assert.Equal(sizes, string.Join(' ', LevelChain.LevelSizes(width, height).Select(size => $"{size.Width}x{size.Height}")));

        // An opaque colour and a grey, the same in every smaller copy, in blocks and as texels: each level's bytes lie where the card
        // is told they do, and the last of them is the colour as the card reads it.
        foreach (var (texel, inBlocks, read) in new (byte[], bool, byte[])[]
        {
            ([120, 64, 200, 255], true, [123, 65, 198, 255]),
            ([120, 64, 200, 255], false, [120, 64, 200, 255]),
            ([90, 90, 90, 255], false, [90]),
        })
        {
            var flat = Enumerable.Repeat(texel, width * height).SelectMany(channels => channels).ToArray();
            // The driver is taken to offer every form, so the choice rests on inBlocks and on the
            // texels alone. An opaque grey without blocks is kept as one byte a texel.
            var picture = LevelChain.Make(flat, width, height, withLevels: true, inBlocks, _ => true)!;
            var levels = picture.Levels().ToList();
            Assert.Equal(sizes.Split(' ').Length, picture.LevelCount);
            // The levels' lengths add up to the whole, so no bytes are left over between or after
            // them.
            Assert.Equal(picture.Bytes.Length, levels.Sum(level => level.Length));
            foreach (var (levelWidth, levelHeight, start, length) in levels)
            {
                var bytes = picture.Bytes.AsSpan(start, length).ToArray();
                // A picture without a form holds plain texels and needs no decoding.
                var last = picture.Form is { } form ? Decode(bytes, levelWidth, levelHeight, form) : bytes;
                // Blocks keep 5, 6 and 5 bits of a colour: 120 becomes 15 and reads as 123, 64
                // becomes 16 and reads as 65, 200 becomes 24 and reads as 198.
                Assert.Equal(read, last.AsSpan(last.Length - read.Length).ToArray());
                // A level of 5x3 takes two blocks, 16 bytes, or 15 bytes as plain grey.
                Assert.Equal(inBlocks ? BlockCodec.SizeOf(BlockForm.Colour, levelWidth, levelHeight) : levelWidth * levelHeight * read.Length, length);
            }
        }
    }

    /// <summary>
    /// In the second case the odd third column is left out: 10, 30, 20 and 40 give 25, and the 250s
    /// don't count. In the third, 127.5 is rounded up to 128.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new byte[] { 0, 100, 200, 40 }, new byte[] { 50, 120 })]
    [InlineData(3, 2, new byte[] { 10, 30, 250, 20, 40, 250 }, new byte[] { 25 })]
    [InlineData(2, 1, new byte[] { 255, 0 }, new byte[] { 128 })]
    public void Halving_averages_squares_of_four_and_a_side_of_one_along_the_other(int width, int height, byte[] values, byte[] halved)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * 4];
        // Each value is repeated in all four channels, and the first of each four is compared
        // below.
        LevelChain.Halve(values.SelectMany(value => new[] { value, value, value, value }).ToArray(), width, height, half, halfWidth, halfHeight);
        Assert.Equal(halved, half.Where((_, i) => i % 4 == 0).ToArray());
    }

    /// <summary>
    /// Colour needs s3tc and takes the form without alpha only if opaque; grey and coverage need
    /// rgtc. An extension meant for the other kind is no substitute, and the picture then goes
    /// without blocks.
    /// </summary>
    [Theory]
    [InlineData(nameof(TexelForm.Colour), true, "s3tc rgtc", nameof(BlockForm.Colour))]
    [InlineData(nameof(TexelForm.Colour), false, "s3tc rgtc", nameof(BlockForm.ColourAndAlpha))]
    [InlineData(nameof(TexelForm.Colour), true, "rgtc", null)]
    [InlineData(nameof(TexelForm.Grey), true, "s3tc", null)]
    [InlineData(nameof(TexelForm.Grey), true, "rgtc", nameof(BlockForm.OneChannel))]
    [InlineData(nameof(TexelForm.Coverage), false, "rgtc", nameof(BlockForm.OneChannel))]
    [InlineData(nameof(TexelForm.GreyAndAlpha), false, "s3tc rgtc", nameof(BlockForm.TwoChannels))]
    [InlineData(nameof(TexelForm.GreyAndAlpha), false, "", null)]
    public void A_picture_goes_in_the_blocks_that_the_driver_offers_and_as_it_is_without_them(string texels, bool isOpaque, string offered, string? blocks)
    {
        // An empty offer splits into one empty name, which stands for no extension.
        var names = offered.Split(' ').Select(name => name switch
        {
            "s3tc" => BlockCodec.ColourExtension,
            "rgtc" => BlockCodec.ChannelExtension,
            _ => "",
        }).ToHashSet();
        BlockForm? expected = blocks is null ? null : Enum.Parse<BlockForm>(blocks);
        Assert.Equal(expected, BlockCodec.FormFor(Enum.Parse<TexelForm>(texels), isOpaque, names.Contains));
    }

    /// <summary>RGBA bytes multiplied by alpha, <see cref="Width"/> by <see cref="Height"/>.</summary>
    private static byte[] Picture(string name)
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Runs from 0 to 57, so the steepest gradients stay within a byte: 40 + 171 = 211,
                // 200 - 171 = 29, and 4 * 57 = 228 for grey.
                var t = (x * 3) + (y * 5);
                // In the edge pictures the column at 5 is half covered, its colour halved along
                // with its alpha. It shares a block with an opaque column and two clear ones, so
                // one block has to hold all three kinds.
                byte[] texel = name switch
                {
                    "flat" => [120, 200, 40, 255],
                    "two colours" => ((x + y) & 1) == 0 ? [200, 30, 90, 255] : [20, 180, 250, 255],
                    "gradient" => [(byte)(40 + (t * 3)), (byte)(20 + (t * 2)), (byte)(200 - (t * 3)), 255],
                    "alpha edge" => x < 5 ? [230, 120, 40, 255] : x == 5 ? [115, 60, 20, 128] : [0, 0, 0, 0],
                    "opposed colours by clear" => (x & 3) switch { 0 => [200, 30, 30, 255], 1 => [30, 30, 200, 255], _ => [0, 0, 0, 0] },
                    "grey gradient" => [(byte)(t * 4), (byte)(t * 4), (byte)(t * 4), 255],
                    _ => x < 5 ? [200, 200, 200, 255] : x == 5 ? [100, 100, 100, 128] : [0, 0, 0, 0],
                };
                texel.CopyTo(pixels.AsSpan(((y * Width) + x) * 4));
            }
        }

        return pixels;
    }

    /// <summary>How far one channel spreads in the block of four by four texels that holds the texel, its edge repeated.</summary>
    private static int RangeInBlock(byte[] texels, int x, int y, int channel)
    {
        var (low, high) = (255, 0);
        for (var i = 0; i < 16; i++)
        {
            // Clamps to the picture, as the last blocks overhang it: for x = 9 the columns are 8,
            // 9, 9, 9, and for y = 6 the rows are 4, 5, 6, 6.
            var (column, row) = (Math.Min((x & ~3) + (i & 3), Width - 1), Math.Min((y & ~3) + (i >> 2), Height - 1));
            int value = texels[(((row * Width) + column) * 4) + channel];
            (low, high) = (Math.Min(low, value), Math.Max(high, value));
        }

        return high - low;
    }

    /// <summary>Reads blocks back as the card does: red alone for one channel, red and alpha for two.</summary>
    private static byte[] Decode(byte[] blocks, int width, int height, BlockForm form)
    {
        var pixels = new byte[width * height * 4];
        var size = BlockCodec.BytesPerBlock(form);
        // Rounds up, so a partly filled block counts: 10 texels need 3 blocks.
        var across = (width + 3) / 4;
        // Room for the 16 texels of one block, used again for the next. Each form fills the
        // buffers that it reads from.
        Span<byte> colours = stackalloc byte[64];
        Span<byte> alphas = stackalloc byte[16];
        Span<byte> reds = stackalloc byte[16];
        for (var b = 0; b < blocks.Length / size; b++)
        {
            var block = blocks.AsSpan(b * size, size);
            switch (form)
            {
                case BlockForm.Colour:
                    DecodeColour(block, colours, isAlone: true);
                    break;
                case BlockForm.ColourAndAlpha:
                    DecodeChannel(block, alphas);
                    // The alpha block comes first and the colours follow in the second 8 bytes.
                    DecodeColour(block[8..], colours, isAlone: false);
                    break;
                case BlockForm.OneChannel:
                    DecodeChannel(block, reds);
                    break;
                default:
                    DecodeChannel(block, reds);
                    DecodeChannel(block[8..], alphas);
                    break;
            }

            for (var i = 0; i < 16; i++)
            {
                // Blocks run row by row, as do the texels within one. With 3 blocks across, texel
                // 6 of block 4 lands at (4 + 2, 4 + 1) = (6, 5).
                var (x, y) = (((b % across) * 4) + (i & 3), ((b / across) * 4) + (i >> 2));
                // Drops the texels of an overhanging block, which have no place in the picture.
                if (x >= width || y >= height)
                {
                    continue;
                }

                var pixel = pixels.AsSpan(((y * width) + x) * 4, 4);
                if (form is BlockForm.Colour or BlockForm.ColourAndAlpha)
                {
                    colours.Slice(i * 4, 4).CopyTo(pixel);
                }
                else
                {
                    pixel[0] = reds[i];
                }

                // Has to follow the copy of the colours, which brings an alpha of its own from the
                // palette.
                if (form is BlockForm.ColourAndAlpha or BlockForm.TwoChannels)
                {
                    pixel[3] = alphas[i];
                }
            }
        }

        return pixels;
    }

    /// <summary>
    /// Fills 16 RGBA texels from 8 bytes: two end colours of 16 bits, low byte first, then a 2-bit
    /// index for each texel. The palette holds four colours of four numbers each, the ends first.
    /// </summary>
    private static void DecodeColour(ReadOnlySpan<byte> block, Span<byte> colours, bool isAlone)
    {
        var (first, second) = (block[0] | (block[1] << 8), block[2] | (block[3] << 8));
        Span<int> palette = stackalloc int[16];
        BlockCodec.Expand(first, palette);
        BlockCodec.Expand(second, palette[4..]);
        (palette[3], palette[7]) = (255, 255);
        // The order of the ends picks the mode, but only when the block stands alone; beside an
        // alpha block there are always four steps. Ends of 30 and 90 give 50 and 70 between them
        // in four steps, otherwise 60 and a clear black.
        var isFourSteps = first > second || !isAlone;
        // Runs over alpha as well, so mixed colours stay at 255 and the black entry gets 0.
        for (var c = 0; c < 4; c++)
        {
            (palette[8 + c], palette[12 + c]) = isFourSteps
                ? (((2 * palette[c]) + palette[4 + c]) / 3, (palette[c] + (2 * palette[4 + c])) / 3)
                : ((palette[c] + palette[4 + c]) / 2, 0);
        }

        var indices = BitConverter.ToUInt32(block[4..8]);
        for (var i = 0; i < 16; i++)
        {
            // The first texel has the lowest two bits.
            var step = (int)(indices >> (2 * i)) & 3;
            for (var c = 0; c < 4; c++)
            {
                colours[(i * 4) + c] = (byte)palette[(step * 4) + c];
            }
        }
    }

    /// <summary>
    /// Fills 16 values from 8 bytes: two ends, then a 3-bit index for each texel into eight levels.
    /// </summary>
    private static void DecodeChannel(ReadOnlySpan<byte> block, Span<byte> values)
    {
        int first = block[0], second = block[1];
        Span<int> levels = stackalloc int[8];
        (levels[0], levels[1]) = (first, second);
        for (var level = 2; level < 8; level++)
        {
            // With the greater end first, six levels lie between: 210 and 0 give 180 down to 30.
            // Otherwise four lie between, 0 and 100 giving 20, 40, 60 and 80, and the last two are
            // exactly 0 and 255, whatever the ends.
            levels[level] = first > second
                ? (((8 - level) * first) + ((level - 1) * second)) / 7
                : level < 6 ? (((6 - level) * first) + ((level - 1) * second)) / 5 : level == 6 ? 0 : 255;
        }

        var indices = 0ul;
        for (var b = 0; b < 6; b++)
        {
            // Gathers 48 bits, 16 times 3, low byte first. The cast comes before the shift,
            // because an int shifted by 32 or 40 would wrap round and mix up the last indices.
            indices |= (ulong)block[2 + b] << (8 * b);
        }

        for (var i = 0; i < 16; i++)
        {
            values[i] = (byte)levels[(int)(indices >> (3 * i)) & 7];
        }
    }
}
