namespace Content.Kit;

/// <summary>Repeatable noise in 0..1. With a period it wraps, which is what lets a texture tile.</summary>
public static class Noise
{
    private const int Endless = 1 << 16;

    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var h = unchecked((uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu);
        h = unchecked((h ^ h >> 15) * 0x2C1B3C6Du);
        h = unchecked((h ^ h >> 12) * 0x297A2D39u);
        return ((h ^ h >> 15) >> 8) / 16777216f;
    }

    /// <summary>Smooth noise with one bump a unit.</summary>
    public static float Value(float x, float y, int seed = 0, int periodX = Endless, int periodY = Endless)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (s, t) = (Step(0, 1, x - column), Step(0, 1, y - row));
        var (x0, x1, y0, y1) = (Wrap(column, periodX), Wrap(column + 1, periodX), Wrap(row, periodY), Wrap(row + 1, periodY));
        return float.Lerp(float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), s), float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), s), t);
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
        var (nearest, second, id) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, across), Wrap(row, down));
            var offset = new Vector2(Hash(x, y, seed) - 0.5f, Hash(x, y, seed + 1) - 0.5f) * jitter;
            var distance = Vector2.Distance(point, new Vector2(column + 0.5f, row + 0.5f) + offset);
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, id) = (distance, Hash(x, y, seed + 2));
            }
        }

        return (nearest, second - nearest, id);
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;
}
