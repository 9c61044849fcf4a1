using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Platform.Drawing;

/// <summary>Writes PNG files, and reads those with eight bits a channel that are not interlaced.</summary>
public static class Png
{
    private const int LongestSide = 8192;
    private const byte Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture)
    {
        using var packed = new MemoryStream();
        using (var rows = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            foreach (var row in texture.Pixels.Chunk(texture.Width * 4))
            {
                rows.Write([0, .. row]);
            }
        }

        byte[] header = [.. BigEndian((uint)texture.Width), .. BigEndian((uint)texture.Height), 8, Rgba, 0, 0, 0];
        return [.. Signature, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>Null for anything damaged, cut short or of another kind.</summary>
    public static Texture? TryDecode(byte[] file)
    {
        var chunks = ReadChunks(file);
        if (!chunks.ContainsKey("IEND") || chunks.GetValueOrDefault("IHDR") is not [_, _, _, _, _, _, _, _, 8, var kind, 0, 0, 0] header)
        {
            return null;
        }

        int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        var channels = kind switch { Grey or Indexed => 1, GreyAlpha => 2, Rgb => 3, Rgba => 4, _ => 0 };
        if (channels == 0 || width is < 1 or > LongestSide || height is < 1 or > LongestSide
            || Unpack(chunks.GetValueOrDefault("IDAT", []), width * channels, height, channels) is not { } samples)
        {
            return null;
        }

        byte[] palette = chunks.GetValueOrDefault("PLTE", []), alphas = chunks.GetValueOrDefault("tRNS", []);
        return new(width, height, [.. samples.Chunk(channels).SelectMany<byte[], byte>(s => kind switch
        {
            Grey => [s[0], s[0], s[0], 255],
            GreyAlpha => [s[0], s[0], s[0], s[1]],
            Rgb => [.. s, 255],
            Indexed when s[0] * 3 + 3 > palette.Length => [0, 0, 0, 255],
            Indexed => [.. palette.AsSpan(s[0] * 3, 3), s[0] < alphas.Length ? alphas[s[0]] : (byte)255],
            _ => s,
        })]);
    }

    /// <summary>The whole, undamaged chunks by type; those of one type are joined.</summary>
    private static Dictionary<string, byte[]> ReadChunks(ReadOnlySpan<byte> file)
    {
        Dictionary<string, byte[]> chunks = [];
        var rest = file.StartsWith(Signature) ? file[Signature.Length..] : [];
        while (rest.Length >= 12 && BinaryPrimitives.ReadInt32BigEndian(rest) is >= 0 and var length && length <= rest.Length - 12
            && Checksum(rest.Slice(4, length + 4)) == BinaryPrimitives.ReadUInt32BigEndian(rest[(length + 8)..]))
        {
            var type = Encoding.ASCII.GetString(rest[4..8]);
            chunks[type] = [.. chunks.GetValueOrDefault(type, []), .. rest.Slice(8, length)];
            rest = rest[(length + 12)..];
        }

        return chunks;
    }

    private static byte[]? Unpack(byte[] packed, int stride, int height, int channels)
    {
        using var rows = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var samples = new byte[stride * height];
        try
        {
            for (var start = 0; start < samples.Length; start += stride)
            {
                var filter = rows.ReadByte();
                rows.ReadExactly(samples, start, stride);
                for (var i = start; i < start + stride; i++)
                {
                    bool hasLeft = i - start >= channels, hasAbove = start > 0;
                    samples[i] += (byte)Predict(
                        filter,
                        hasLeft ? samples[i - channels] : 0,
                        hasAbove ? samples[i - stride] : 0,
                        hasLeft && hasAbove ? samples[i - stride - channels] : 0);
                }
            }

            return samples;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private static int Predict(int filter, int left, int above, int corner)
    {
        int offLeft = Math.Abs(above - corner), offAbove = Math.Abs(left - corner), offCorner = Math.Abs(left + above - 2 * corner);
        return filter switch
        {
            0 => 0,
            1 => left,
            2 => above,
            3 => (left + above) / 2,
            4 => offLeft <= offAbove && offLeft <= offCorner ? left : offAbove <= offCorner ? above : corner,
            _ => throw new InvalidDataException($"There is no row filter {filter}."),
        };
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Checksum(body))];
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            sum ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                sum = sum >> 1 ^ (sum & 1) * 0xEDB88320;
            }
        }

        return ~sum;
    }
}
