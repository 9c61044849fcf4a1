/*
 * Encodes a small picture as PNG or JPEG, spoils the bytes in a named way, and checks that the
 * decoders return pixels only for a whole file of their own kind and an allowed size. A refusal
 * must come back as null; an exception would fail the test.
 */
using System.Buffers.Binary;

namespace Platform.Tests.Drawing;

public sealed class PictureFileTests
{
    private const int Width = 5, Height = 3;

    /// <summary>
    /// Five by three pixels of 4 bytes make 60 values that wrap at 256, as 7 * 37 = 259 becomes 3.
    /// Alpha varies as well, so the PNG must keep it too.
    /// </summary>
    private static readonly byte[] Pixels = [.. Enumerable.Range(0, Width * Height * 4).Select(index => (byte)(index * 37))];

    [Theory]
    [InlineData("png", "whole", true)]
    [InlineData("png", "cut short", false)]
    [InlineData("png", "a byte of the picture flipped", false)]
    [InlineData("png", "a byte of a checksum flipped", false)]
    [InlineData("png", "too large", false)]
    [InlineData("png", "the wrong signature", false)]
    [InlineData("png", "a JPEG", false)]
    [InlineData("jpeg", "whole", true)]
    [InlineData("jpeg", "cut short", false)]
    [InlineData("jpeg", "too large", false)]
    [InlineData("jpeg", "the wrong signature", false)]
    [InlineData("jpeg", "a PNG", false)]
    public void A_picture_file_decodes_only_when_whole_of_its_kind_and_not_too_large(string kind, string file, bool decodes)
    {
        var png = kind == "png";
        byte[] Encode(int width, int height, byte[] pixels) =>
            png ? Png.Encode(new Texture(width, height, pixels)) : Jpeg.Encode(width, height, pixels);
        var whole = Encode(Width, Height, Pixels);
        // The picture's packed data follows the signature, the header chunk and its own chunk's length and type.
        var pictureData = 8 + 25 + 8;
        // The header chunk is 25 bytes: length 4, type 4, data 13, checksum 4. The picture's chunk
        // therefore starts at 33 with its length, and its data at 41; adding that length to 41
        // leads to the first byte of its checksum. The sizes that are too large, 8193 and 4097
        // pixels, are one row high, which keeps them small in memory.
        var bytes = file switch
        {
            "whole" => whole,
            "cut short" => whole[..(whole.Length * 2 / 3)],
            "a byte of the picture flipped" => Flipped(whole, pictureData + 10),
            "a byte of a checksum flipped" => Flipped(whole, pictureData + BinaryPrimitives.ReadInt32BigEndian(whole.AsSpan(33))),
            "too large" => Encode(png ? 8193 : 4097, 1, new byte[(png ? 8193 : 4097) * 4]),
            "the wrong signature" => Flipped(whole, 1),
            "a JPEG" => Jpeg.Encode(Width, Height, Pixels),
            "a PNG" => Png.Encode(new Texture(Width, Height, Pixels)),
            _ => throw new ArgumentException(file),
        };

        var pixels = png ? Png.TryDecode(bytes)?.Pixels : Jpeg.Decode(bytes);

        Assert.Equal(decodes, pixels is not null);
        // PNG is lossless and must return the very same bytes. JPEG is not, so only the number of
        // bytes is compared.
        if (png && decodes)
        {
            Assert.Equal(Pixels, pixels);
        }
        else if (decodes)
        {
            Assert.Equal(Pixels.Length, pixels!.Length);
        }
    }

    private static byte[] Flipped(byte[] file, int at)
    {
        byte[] copy = [.. file];
        // Flipping a single bit changes the byte whatever it held before.
        copy[at] ^= 0x10;
        return copy;
    }
}
