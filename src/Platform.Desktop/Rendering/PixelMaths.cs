using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>Conversions between the game's RGBA bytes, whose alpha is straight, and the renderer's, which are multiplied by it.</summary>
internal static class PixelMaths
{
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> multiplied)
    {
        var from = MemoryMarshal.Cast<byte, uint>(straight);
        var to = MemoryMarshal.Cast<byte, uint>(multiplied);
        for (var i = 0; i < from.Length; i++)
        {
            var pixel = from[i];
            var share = (pixel >> 24) + 1;
            var redAndBlue = ((pixel & 0x00FF00FF) * share >> 8) & 0x00FF00FF;
            var green = ((pixel & 0x0000FF00) * share >> 8) & 0x0000FF00;
            to[i] = (pixel & 0xFF000000) | redAndBlue | green;
        }
    }

    /// <summary>Averages each square of two pixels a side into one, colours multiplied by alpha as they are, rounded to the nearest.</summary>
    public static void Halve(ReadOnlySpan<byte> multiplied, int width, Span<byte> half, int halfWidth, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var top = multiplied[(y * 2 * width * 4)..];
            var bottom = multiplied[(((y * 2) + 1) * width * 4)..];
            var row = half[(y * halfWidth * 4)..];
            for (var x = 0; x < halfWidth * 4; x++)
            {
                var (left, right) = (((x >> 2) * 8) + (x & 3), ((x >> 2) * 8) + (x & 3) + 4);
                row[x] = (byte)((top[left] + top[right] + bottom[left] + bottom[right] + 2) >> 2);
            }
        }
    }

    /// <summary>Averages each square of <paramref name="factor"/> pixels a side into one with straight alpha.</summary>
    public static byte[] Shrink(byte[] multiplied, int width, int height, int factor)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < factor * factor; sample++)
            {
                var (x, y) = ((i % width * factor) + (sample % factor), (i / width * factor) + (sample / factor));
                var at = ((y * width * factor) + x) * 4;
                sum += new Vector4(multiplied[at], multiplied[at + 1], multiplied[at + 2], multiplied[at + 3]);
            }

            var straight = new Vector4(sum.AsVector3() * 255 / Math.Max(1, sum.W), sum.W / (factor * factor));
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[(i * 4) + channel] = (byte)Math.Min(255, straight[channel] + 0.5f);
            }
        }

        return pixels;
    }
}
