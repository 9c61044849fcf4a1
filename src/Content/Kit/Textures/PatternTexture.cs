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

        var pixels = new byte[texels.Length * 4];
        for (var i = 0; i < texels.Length; i++)
        {
            var (tone, height, warmth) = texels[i];
            var (above, left) = (texels[(i + texels.Length - size) % texels.Length], texels[i - i % size + (i + size - 1) % size]);
            tone *= 1 + Math.Clamp(0.7f * (height - above.Height) + 0.35f * (height - left.Height), -0.25f, 0.25f);
            pixels[i * 4] = Color.ToByte(tone * (1 + 0.4f * warmth));
            pixels[i * 4 + 1] = Color.ToByte(tone * (1 - 0.2f * warmth));
            pixels[i * 4 + 2] = Color.ToByte(tone * (1 - 0.8f * warmth));
            pixels[i * 4 + 3] = byte.MaxValue;
        }

        return pixels;
    }
}
