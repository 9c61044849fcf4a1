namespace Content.Kit.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

// New layers, which draw on the same chance as the track that they are made for.
public sealed partial class Track
{
    public Track Blank(float length) => new(length, Chance);

    public Track Noise(float length)
    {
        var noise = Blank(length);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = Chance.Range(-1f, 1f);
        }

        return noise;
    }

    /// <summary>Sparse clicks of uneven strength, which a filter turns into gravel, splinters or sparks.</summary>
    public Track Grains(float length, float perSecond)
    {
        var grains = Blank(length);
        for (var left = (int)Math.Ceiling(length * perSecond); left > 0; left--)
        {
            grains.Samples[Chance.Range(0, grains.Samples.Length)] = Chance.Range(-1f, 1f) * Chance.Range(0.3f, 1f);
        }

        return grains;
    }

    public Track Tone(float length, float pitch, Wave wave = Wave.Sine) => Tone(length, _ => pitch, wave);

    public Track Tone(float length, Func<float, float> pitchAt, Wave wave = Wave.Sine)
    {
        var tone = Blank(length);
        var phase = 0f;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var step = pitchAt(i / Rate) / Rate;
            tone.Samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * Math.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            };
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return tone;
    }

    /// <summary>A sine that drops in pitch as it dies: the weight of a drum, a footfall or a blast.</summary>
    public Track Thump(float from, float to, float decay) => Tone(decay * 6, Glide(from, to, decay * 0.5f)).Decay(decay, 0.001f);

    /// <summary>A struck solid: overtones at the given multiples of the pitch, the higher ones weaker and shorter.</summary>
    public Track Ring(float pitch, float decay, params ReadOnlySpan<float> overtones)
    {
        var ring = Tone(decay * 6, pitch).Decay(decay);
        foreach (var multiple in overtones)
        {
            if (pitch * multiple < Rate * 0.42f)
            {
                var shorter = decay / MathF.Sqrt(multiple);
                ring.AddScaled(About(0.9f, 0.25f) / MathF.Sqrt(multiple), Tone(shorter * 6, pitch * multiple).Decay(shorter));
            }
        }

        return ring;
    }

    /// <summary>A value that leaves <paramref name="from"/> and has gone two thirds of the way after <paramref name="time"/>.</summary>
    public static Func<float, float> Glide(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    // The jump is rounded over two samples; a sharp one would fold back as whistling.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
        {
            return ramp + (1 - phase / step) * (1 - phase / step);
        }

        var beforeJump = 1 - (1 - phase) / step;
        return beforeJump > 0 ? ramp - beforeJump * beforeJump : ramp;
    }
}
