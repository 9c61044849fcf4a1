using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>Repeatable noise in 0..1. With a period it wraps, which is what lets a texture tile.</summary>
public static class Noise
{
    private const int Endless = 1 << 16;

    public static float Hash(int x, int y = 0, int seed = 0) =>
        Mix(unchecked((uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu));

    /// <summary>Smooth noise with one bump a unit.</summary>
    public static float Value(float x, float y, int seed = 0, int periodX = Endless, int periodY = Endless)
    {
        // Textures call this millions of times as they are painted: each wrap takes one division, and the hashes share the parts
        // of their sums that a row or a column has in common.
        var (column, row) = (MathF.Floor(x), MathF.Floor(y));
        var (s, t) = (x - column, y - row);
        (s, t) = (s * s * (3 - 2 * s), t * t * (3 - 2 * t));
        var (x0, y0) = (Wrap((int)column, periodX), Wrap((int)row, periodY));
        var (x1, y1) = (x0 + 1 == periodX ? 0 : x0 + 1, y0 + 1 == periodY ? 0 : y0 + 1);
        var salt = unchecked((uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu);
        var (left, right) = (unchecked((uint)x0 * 0x9E3779B1u + salt), unchecked((uint)x1 * 0x9E3779B1u + salt));
        var (top, bottom) = (unchecked((uint)y0 * 0x85EBCA77u), unchecked((uint)y1 * 0x85EBCA77u));
        return float.Lerp(
            float.Lerp(Mix(left + top), Mix(right + top), s), float.Lerp(Mix(left + bottom), Mix(right + bottom), s), t);
    }

    /// <summary>Three octaves over the ground, with patches about <paramref name="size"/> metres across.</summary>
    public static float Patches(Vector2 at, float size, int seed = 0)
    {
        var (x, y) = (at.X / size, at.Y / size);
        return 0.57f * Value(x, y, seed) + 0.29f * Value(x * 2.1f + y, y * 2.1f - x, seed + 1) + 0.14f
            * Value(x * 4.7f, y * 4.7f, seed + 2);
    }

    /// <summary>Octaves that tile over the unit square, starting with so many bumps across and down.</summary>
    public static float Tiled(float u, float v, int across, int down, int octaves = 1, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var i = 0; i < octaves; i++, across *= 2, down *= 2, weight *= 0.55f)
        {
            sum += weight * Value(u * across, v * down, seed + i, across, down);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Tiling cells: the distance to the cell's middle, the distance to its edge, and a number of its own.</summary>
    public static (float Middle, float Edge, float Id) Cells(float u, float v, int across, int down, int seed = 0, float jitter = 1)
    {
        var point = new Vector2(u * across, v * down);
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (left, top) = (Wrap(column - 1, across), Wrap(row - 1, down));
        Span<int> columns = [left, left + 1 == across ? 0 : left + 1, 0];
        Span<int> rows = [top, top + 1 == down ? 0 : top + 1, 0];
        columns[2] = columns[1] + 1 == across ? 0 : columns[1] + 1;
        rows[2] = rows[1] + 1 == down ? 0 : rows[1] + 1;

        // Distances are compared squared, and only the two nearest are rooted. Squaring keeps the order of distances, but two that
        // root to the same float may still differ squared, so such a tie can pick another cell than comparing the roots would.
        var (nearest, second, id) = (81f, 81f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (columns[i % 3], rows[i / 3]);
            var offset = new Vector2(Hash(x, y, seed) - 0.5f, Hash(x, y, seed + 1) - 0.5f) * jitter;
            var distance = Vector2.DistanceSquared(point, new Vector2(column + i % 3 - 1 + 0.5f, row + i / 3 - 1 + 0.5f) + offset);
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, id) = (distance, Hash(x, y, seed + 2));
            }
        }

        (nearest, second) = (MathF.Sqrt(nearest), MathF.Sqrt(second));
        return (nearest, second - nearest, id);
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Mix(uint h)
    {
        h = unchecked((h ^ h >> 15) * 0x2C1B3C6Du);
        h = unchecked((h ^ h >> 12) * 0x297A2D39u);
        return ((h ^ h >> 15) >> 8) / 16777216f;
    }

    /// <summary>A texture's own cells need no division: only those beyond its edges wrap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int value, int period)
    {
        if ((uint)value < (uint)period)
        {
            return value;
        }

        var wrapped = value % period;
        return wrapped < 0 ? wrapped + period : wrapped;
    }
}
