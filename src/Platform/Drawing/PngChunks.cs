using System.Buffers.Binary;

namespace Platform.Drawing;

/// <summary>Walks a PNG file's chunks up to its end chunk and checks each one's checksum, which the picture library does not.</summary>
internal static class PngChunks
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index => Enumerable.Range(0, 8)
        .Aggregate((uint)index, (sum, _) => sum >> 1 ^ (sum & 1) * 0xEDB88320))];

    /// <summary>False if a chunk is cut short, its checksum does not match, or the end chunk never comes.</summary>
    public static bool AreWhole(ReadOnlySpan<byte> file, int signatureLength)
    {
        var rest = file[signatureLength..];
        while (rest.Length >= 12 && BinaryPrimitives.ReadInt32BigEndian(rest) is >= 0 and var length && length <= rest.Length - 12)
        {
            if (Checksum(rest.Slice(4, length + 4)) != BinaryPrimitives.ReadUInt32BigEndian(rest[(length + 8)..]))
            {
                return false;
            }

            if (rest[4..8].SequenceEqual("IEND"u8))
            {
                return true;
            }

            rest = rest[(length + 12)..];
        }

        return false;
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            sum = Table[(byte)(sum ^ value)] ^ sum >> 8;
        }

        return ~sum;
    }
}
