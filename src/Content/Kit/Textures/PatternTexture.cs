namespace Content.Kit;

/// <summary>A pattern with its relief lit from above, which the mesh maker repeats every <see cref="Metres"/>.</summary>
public sealed class PatternTexture(Pattern pattern, float metres, int size) : Texture(size, size, () => Render(pattern, size))
{
    public float Metres => metres;

    /// <summary>Whether it turns to run along the longer side of a face, as the grain of a beam does.</summary>
    public bool HasGrain { get; init; }

    private static byte[] Render(Pattern pattern, int size)
    {
        var texels = new Texel[size * size];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                texels[y * size + x] = pattern((x + 0.5f) / size, (y + 0.5f) / size);
            }
        });

        // Each texel is lit by the slope to the one above and the one on its left, which wrap round the edges as the pattern does.
        var pixels = new byte[texels.Length * 4];
        Parallel.For(0, size, y =>
        {
            var (row, rowAbove) = (y * size, (y == 0 ? size - 1 : y - 1) * size);
            for (var x = 0; x < size; x++)
            {
                var i = row + x;
                Light(texels[i], texels[rowAbove + x], texels[row + (x == 0 ? size - 1 : x - 1)], pixels.AsSpan(i * 4, 4));
            }
        });

        return pixels;
    }

    /// <summary>Writes the colour of a texel lit by its slopes to the texels above it and on its left.</summary>
    public static void Light(Texel texel, Texel above, Texel left, Span<byte> pixel)
    {
        var (tone, height, warmth) = texel;
        tone *= 1 + Math.Clamp(0.7f * (height - above.Height) + 0.35f * (height - left.Height), -0.25f, 0.25f);
        pixel[0] = Color.ToByte(tone * (1 + 0.4f * warmth));
        pixel[1] = Color.ToByte(tone * (1 - 0.2f * warmth));
        pixel[2] = Color.ToByte(tone * (1 - 0.8f * warmth));
        pixel[3] = byte.MaxValue;
    }
}
