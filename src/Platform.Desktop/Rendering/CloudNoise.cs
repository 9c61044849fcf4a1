/*
 * Builds a 512 by 512 picture of layered gradient noise once, when the class is first used, and
 * keeps it as a texture. Paint fills every height first, because the slopes in a pixel are
 * differences between heights on either side of it. Height adds up octaves, and Octave blends the
 * slopes hashed at the four corners of a cell, with wrapped corner numbers, so opposite edges of
 * the picture meet.
 */
using System.Runtime.CompilerServices;

namespace Platform.Desktop.Rendering;

/// <summary>The tiling noise that clouds and waves are made of: a height in red, and its slopes in green and blue.</summary>
internal static class CloudNoise
{
    /// <summary>
    /// Must stay a power of two: At wraps coordinates with a mask of Size - 1, so -3 becomes 509.
    /// </summary>
    private const int Size = 512;

    /// <summary>Slow enough to be worth painting while the window opens.</summary>
    public static Texture Texture { get; } = new(Size, Size, Paint);

    private static byte[] Paint()
    {
        var heights = new float[Size * Size];
        // Each row writes its own elements alone, so the rows need no lock.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                heights[(y * Size) + x] = Height(new Vector2(x, y) / Size);
            }
        });

        float At(int x, int y) => heights[((y & (Size - 1)) * Size) + (x & (Size - 1))];
        // Zero becomes 128, and values beyond about half a unit either way are clamped.
        static byte Centred(float value) => (byte)Math.Clamp(128 + (value * 255), 0, 255);
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < heights.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            pixels[i * 4] = Centred(heights[i]);
            pixels[(i * 4) + 1] = Centred((At(x + 3, y) - At(x - 3, y)) * 2.6f);
            pixels[(i * 4) + 2] = Centred((At(x, y + 3) - At(x, y - 3)) * 2.6f);
            pixels[(i * 4) + 3] = byte.MaxValue;
        }

        return pixels;
    }

    private static float Height(Vector2 at)
    {
        var sum = 0f;
        var weight = 0.55f;
        for (var cells = 5; cells <= 160; cells *= 2, weight *= 0.52f)
        {
            sum += weight * Octave(at * cells, cells);
        }

        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Octave(Vector2 at, int cells)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var inCell = at - new Vector2(x, y);
        var eased = inCell * inCell * (new Vector2(3) - (2 * inCell));
        // The remainder takes the corner past the last cell back to corner 0, which makes the
        // octave tile.
        float Corner(int dx, int dy) => Vector2.Dot(Slope((x + dx) % cells, (y + dy) % cells, cells), inCell - new Vector2(dx, dy));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), eased.X), float.Lerp(Corner(0, 1), Corner(1, 1), eased.X), eased.Y);
    }

    private static Vector2 Slope(int x, int y, int seed)
    {
        // The cell count is the seed, so octaves don't repeat one another's slopes.
        var hash = (uint)((x * 7919) + (y * 104729) + (seed * 1299709)) * 2654435761;
        hash = (hash ^ (hash >> 15)) * 2654435761;
        return new Vector2((hash >> 24) - 127.5f, ((hash >> 16) & 255) - 127.5f) / 127.5f;
    }
}
