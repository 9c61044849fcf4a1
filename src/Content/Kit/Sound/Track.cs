namespace Content.Kit.Sound;

/// <summary>
/// One channel of sound in the making. Times are in seconds and pitches in hertz. Shaping changes the track and returns it,
/// so a layer reads as a chain: <c>sound.Add(0.5f, sound.Noise(0.1f).BandPass(900).Decay(0.02f))</c>.
/// </summary>
public sealed partial class Track(float seconds, Rng chance)
{
    public const float Rate = SoundClip.SampleRate;

    public float[] Samples { get; } = new float[CountOf(seconds)];

    public float Seconds => seconds;

    public Rng Chance => chance;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            return peak;
        }
    }

    public static int CountOf(float seconds) => (int)Math.Round(seconds * (double)Rate);

    /// <summary>The value, a little different in every take of a sound.</summary>
    public float About(float value, float spread = 0.08f) => value * (1 + chance.Range(-spread, spread));

    /// <summary>Mixes in a layer so that its loudest moment has the given level. What overhangs the end is cut.</summary>
    public Track Add(float level, Track layer, float at = 0) => AddScaled(level / Math.Max(layer.Peak, 1e-9f), layer, at);

    /// <summary>Mixes in a layer as it is, times a gain.</summary>
    public Track AddScaled(float gain, Track layer, float at = 0)
    {
        var start = Math.Min(CountOf(at), Samples.Length);
        var count = Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += layer.Samples[i] * gain;
        }

        return this;
    }

    public Track Scale(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= gain;
        }

        return this;
    }

    public Track Normalize(float peak = 1) => Scale(peak / Math.Max(Peak, 1e-9f));

    /// <summary>Multiplies by a function of time.</summary>
    public Track Shape(Func<float, float> envelope)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= envelope(i / Rate);
        }

        return this;
    }

    /// <summary>Something struck: it rises quickly, then loses two thirds of its level every <paramref name="time"/>.</summary>
    public Track Decay(float time, float attack = 0.0005f) => Shape(t => MathF.Exp(-t / time)).Fade(attack, seconds * 0.25f);

    /// <summary>Something blown or swung: it grows until the given share of its length, then dies away.</summary>
    public Track Swell(float top = 0.5f) => Fade(seconds * top, seconds * (1 - top));

    public Track Fade(float rise, float fall)
    {
        var (first, last) = (Math.Min(CountOf(rise), Samples.Length), Math.Min(CountOf(fall), Samples.Length));
        for (var i = 0; i < first; i++)
        {
            Samples[i] *= Ease(i / (float)first);
        }

        for (var i = 0; i < last; i++)
        {
            Samples[^(i + 1)] *= Ease(i / (float)last);
        }

        return this;

        static float Ease(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Rounds off the peaks, which makes a sound denser: 1 is warm, 5 is torn.</summary>
    public Track Drive(float amount)
    {
        foreach (ref var sample in Normalize(amount).Samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    /// <summary>A seamless loop of the given length: whatever rings on past its end is heard over its start.</summary>
    public Track Loop(float length)
    {
        var loop = new Track(length, chance);
        for (var i = 0; i < Samples.Length; i++)
        {
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        }

        return loop;
    }

    public Track Copy() => Blank(seconds).AddScaled(1, this);
}
