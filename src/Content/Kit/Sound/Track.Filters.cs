namespace Content.Kit.Sound;

// Filters and spaces. Sharpness is a filter's resonance: 0.7 is flat, 10 rings.
public sealed partial class Track
{
    private const float Flat = 0.707f;
    private const int SamplesPerSweepStep = 16;

    // Far below hearing; it keeps a dying signal out of the tiny numbers that processors are slow at.
    private const float Hum = 1e-12f;

    public Track LowPass(float cutoff, float sharpness = Flat) => LowPass(_ => cutoff, sharpness);

    public Track LowPass(Func<float, float> cutoffAt, float sharpness = Flat) => Filter(cutoffAt, sharpness, Vector3.UnitX);

    public Track BandPass(float centre, float sharpness = 1) => BandPass(_ => centre, sharpness);

    public Track BandPass(Func<float, float> centreAt, float sharpness = 1) => Filter(centreAt, sharpness, Vector3.UnitY);

    public Track HighPass(float cutoff) => Filter(_ => cutoff, Flat, Vector3.UnitZ);

    /// <summary>Adds one dulled reflection, as off a far wall.</summary>
    public Track Echo(float delay, float level, float cutoff = 2000) => AddScaled(level, Copy().LowPass(cutoff), delay);

    /// <summary>Adds the ringing of a room, which dies away over <paramref name="length"/>.</summary>
    public Track Reverb(float length, float level) => AddScaled(level, Reflections(length));

    /// <summary>A room's answer alone: delay lines of unrelated lengths that feed each other and lose treble on every pass.</summary>
    public Track Reflections(float length)
    {
        var lines = Array.ConvertAll([1031, 1327, 1601, 1949, 2269, 2683, 3109, 3571], size => new float[(int)About(size, 0.06f)]);
        var gains = Array.ConvertAll(lines, line => MathF.Pow(0.001f, line.Length / Rate / length));
        var heads = new int[lines.Length];
        var dulled = new float[lines.Length];
        var room = Blank(Seconds);
        for (var i = 0; i < Samples.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                dulled[n] += (lines[n][heads[n]] * gains[n] - dulled[n]) * 0.6f;
                sum += dulled[n];
                room.Samples[i] += dulled[n] * (n % 2 == 0 ? 0.35f : -0.35f);
            }

            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = Samples[i] + Hum + dulled[(n + 3) % lines.Length] - sum * 2 / lines.Length;
                heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
            }
        }

        return room.HighPass(160);
    }

    // Two integrators in a loop give the low, band and high parts at once, and stay stable while the pitch sweeps.
    private Track Filter(Func<float, float> pitchAt, float sharpness, Vector3 lowBandHigh)
    {
        float damping = 1 / sharpness, gain = 0, first = 0, second = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerSweepStep == 0)
            {
                gain = MathF.Tan(MathF.PI * Math.Clamp(pitchAt(i / Rate), 10, Rate * 0.45f) / Rate);
                scale = 1 / (1 + gain * (gain + damping));
            }

            var high = (Samples[i] + Hum - (damping + gain) * first - second) * scale;
            var band = gain * high + first;
            var low = gain * band + second;
            first = gain * high + band;
            second = gain * band + low;
            Samples[i] = low * lowBandHigh.X + band * damping * lowBandHigh.Y + high * lowBandHigh.Z;
        }

        return this;
    }
}
