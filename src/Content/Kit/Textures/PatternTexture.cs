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
                var (tone, height, warmth) = texels[i];
                var (above, left) = (texels[rowAbove + x], texels[row + (x == 0 ? size - 1 : x - 1)]);
                tone *= 1 + Math.Clamp(0.7f * (height - above.Height) + 0.35f * (height - left.Height), -0.25f, 0.25f);
                pixels[i * 4] = Color.ToByte(tone * (1 + 0.4f * warmth));
                pixels[i * 4 + 1] = Color.ToByte(tone * (1 - 0.2f * warmth));
                pixels[i * 4 + 2] = Color.ToByte(tone * (1 - 0.8f * warmth));
                pixels[i * 4 + 3] = byte.MaxValue;
            }
        });

        return pixels;
    }
}
