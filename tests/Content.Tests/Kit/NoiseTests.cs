/*
 * Compares the noise and the pattern painter with a slow reference kept in Plain. Points supplies
 * the coordinates and periods for the value and cell tests, and Pictures the patterns for the
 * texture test. All comparisons are exact, without a tolerance. Plain still borrows Noise.Step and
 * PatternTexture.Light, so these two are shared by both sides and not themselves tested here.
 */
using Content.Kit;

namespace Content.Tests;

/// <summary>
/// The noise behind every pattern is written for speed; these hold it to its plain definition, bit for bit, so that a faster
/// painter paints the same pictures as the plain one did.
/// </summary>
public sealed class NoiseTests
{
    private static readonly Dictionary<string, (Func<float, float, Texel> Pattern, int Size)> Pictures = new()
    {
        ["planks, from a course of blocks"] = (Patterns.Planks, 64),
        ["cobbles, from cells"] = (Patterns.Cobbles, 64),
        ["granite, from cells and octaves"] = (Patterns.Granite, 48),
        ["tread plate, odd in size"] = (Patterns.TreadPlate, 37),
    };

    public static TheoryData<string> PictureNames => [.. Pictures.Keys];

    /// <summary>Points inside the unit square, on its edges, beyond them and below zero, over periods that do and do not divide.</summary>
    private static IEnumerable<(float X, float Y, int PeriodX, int PeriodY)> Points()
    {
        // The fixed seed gives the same points on every run, so a failure can be repeated.
        var random = new Random(7);
        int[] periods = [1, 2, 3, 5, 16, 22, 190, 1 << 16];
        for (var i = 0; i < 4000; i++)
        {
            // The X period changes with each point and the Y period with every eighth, so 64
            // points go through all pairs. Point 10 gets periods 3 and 2.
            var (periodX, periodY) = (periods[i % periods.Length], periods[i / periods.Length % periods.Length]);
            // Every third point stays between -0.5 and 1.5 periods; the others range from -2 to 6,
            // so that wrapping over several periods is met too.
            var spread = i % 3 == 0 ? 1 : 4;
            yield return ((random.NextSingle() * 2 - 0.5f) * periodX * spread, (random.NextSingle() * 2 - 0.5f) * periodY * spread, periodX, periodY);
        }

        foreach (var period in periods)
        {
            yield return (0, 0, period, period);
            yield return (period, period, period, period);
            yield return (period - 0.001f, -period, period, period);
            yield return (-1, -0.5f, period, period);
        }
    }

    [Fact]
    public void ValueMatchesItsPlainDefinitionEverywhere()
    {
        foreach (var (x, y, periodX, periodY) in Points())
        {
            // Takes a seed from 0 to 7 out of the coordinate. The mask keeps it in range below
            // zero as well: x = -1 gives -31 & 7 = 1.
            var seed = (int)(x * 31) & 7;
            Assert.True(
                Plain.Value(x, y, seed, periodX, periodY) == Noise.Value(x, y, seed, periodX, periodY),
                $"Value({x}, {y}, {seed}, {periodX}, {periodY}) is {Noise.Value(x, y, seed, periodX, periodY)}, plainly {Plain.Value(x, y, seed, periodX, periodY)}.");
        }
    }

    [Fact]
    public void CellsMatchTheirPlainDefinitionEverywhere()
    {
        foreach (var (x, y, periodX, periodY) in Points().Where(point => point.PeriodX < 1 << 16 && point.PeriodY < 1 << 16))
        {
            // Cells multiplies by the period again, so the point is first divided by it. The
            // jitter is 0, 0.5 or 1, as for periods 3, 16 and 5.
            var (u, v, jitter) = (x / periodX, y / periodY, (periodX % 3) * 0.5f);
            Assert.Equal(Plain.Cells(u, v, periodX, periodY, 3, jitter), Noise.Cells(u, v, periodX, periodY, 3, jitter));
        }
    }

    /// <summary>The texels are lit by their neighbours above and to the left, which wrap round the picture's edges.</summary>
    [Theory]
    [MemberData(nameof(PictureNames))]
    public void APatternTexturePaintsWhatThePlainPainterPainted(string name)
    {
        var (pattern, size) = Pictures[name];
        var texture = new PatternTexture((u, v) => pattern(u, v), 2, size);

        Assert.Equal(Plain.Render(pattern, size), texture.Pixels);
    }

    /// <summary>The noise and the lighting as they were first written, a division for every wrap and a root for every distance.</summary>
    private static class Plain
    {
        /// <summary>
        /// Mixes the cell and seed with wrapping arithmetic, which must stay unchecked because the
        /// products overflow. The top 24 bits divided by 2^24 give a value from 0 to just below 1
        /// that a float holds exactly.
        /// </summary>
        public static float Hash(int x, int y, int seed)
        {
            var h = unchecked((uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu);
            h = unchecked((h ^ h >> 15) * 0x2C1B3C6Du);
            h = unchecked((h ^ h >> 12) * 0x297A2D39u);
            return ((h ^ h >> 15) >> 8) / 16777216f;
        }

        public static float Value(float x, float y, int seed, int periodX, int periodY)
        {
            // Floor and not a cast, which would round towards zero: -0.5 belongs to column -1,
            // with a fraction of 0.5.
            var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            var (s, t) = (Noise.Step(0, 1, x - column), Noise.Step(0, 1, y - row));
            // Only the hashed corners wrap, so the picture joins at its edges: with period 5, the
            // right neighbour of column 4 is column 0.
            var (x0, x1, y0, y1) = (Wrap(column, periodX), Wrap(column + 1, periodX), Wrap(row, periodY), Wrap(row + 1, periodY));
            return float.Lerp(
                float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), s), float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), s), t);
        }

        /// <summary>
        /// Returns the distance to the nearest cell's point, how much farther the second nearest
        /// is, and a hash that tells the nearest cell from others. Edge is thus 0 midway between
        /// two points.
        /// </summary>
        public static (float Middle, float Edge, float Id) Cells(float u, float v, int across, int down, int seed, float jitter)
        {
            var point = new Vector2(u * across, v * down);
            var (nearest, second, id) = (9f, 9f, 0f);
            for (var i = 0; i < 9; i++)
            {
                // Walks the 3 by 3 cells around the point; i = 5 is one column right in the same
                // row. Distances use the unwrapped cell and hashes the wrapped one.
                var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
                var (x, y) = (Wrap(column, across), Wrap(row, down));
                var offset = new Vector2(Hash(x, y, seed) - 0.5f, Hash(x, y, seed + 1) - 0.5f) * jitter;
                var distance = Vector2.Distance(point, new Vector2(column + 0.5f, row + 0.5f) + offset);
                // Must run before nearest changes, because the old nearest may become second. With
                // 0.4 and 0.7 held, a distance of 0.3 makes second 0.4, and one of 0.5 makes it
                // 0.5.
                second = MathF.Min(second, MathF.Max(nearest, distance));
                if (distance < nearest)
                {
                    (nearest, id) = (distance, Hash(x, y, seed + 2));
                }
            }

            return (nearest, second - nearest, id);
        }

        public static byte[] Render(Func<float, float, Texel> pattern, int size)
        {
            var texels = new Texel[size * size];
            for (var i = 0; i < texels.Length; i++)
            {
                // Samples the middle of each texel, so the first of 64 lies at 0.5 / 64.
                texels[i] = pattern((i % size + 0.5f) / size, (i / size + 0.5f) / size);
            }

            var pixels = new byte[texels.Length * 4];
            // A second pass, because a texel in the first row or column needs neighbours from the
            // far edge, which must be painted already.
            for (var i = 0; i < texels.Length; i++)
            {
                // In a picture of size 4, texel 0 has texel 12 above it and texel 3 to its left.
                var (above, left) = (texels[(i + texels.Length - size) % texels.Length], texels[i - i % size + (i + size - 1) % size]);
                PatternTexture.Light(texels[i], above, left, pixels.AsSpan(i * 4, 4));
            }

            return pixels;
        }

        /// <summary>
        /// The remainder of a negative number is negative in C#, so the period is added and the
        /// remainder taken again: -1 with period 5 gives 4.
        /// </summary>
        private static int Wrap(int value, int period) => (value % period + period) % period;
    }
}
