namespace Platform.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made when first needed, on any thread. They are kept as 16-bit
/// numbers, as on a compact disc: every sound of the game is made before it is needed, and in floats they would take twice the room.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> make, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <summary>The stored number of a sample at full level.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() => Quantize(make()));
    private Task? _preparation;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>How far each playing may stray from the true pitch (0.05 is 5 %), so that repeats do not sound stamped out.</summary>
    public float PitchSpread { get; init; }

    /// <summary>
    /// Multiplies the distance at which a spatial source falls silent: a shot carries further than a footstep. Near by, every
    /// sound falls off alike, so that a shot twice as far is heard half as loud.
    /// </summary>
    public float Reach { get; init; } = 1;

    /// <summary>Samples from -<see cref="FullScale"/> to <see cref="FullScale"/>, channels interleaved. Blocks while they are being made.</summary>
    public short[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Starts making the samples on a worker thread.</summary>
    public Task Prepare() => _preparation ??= Task.Run(() => Samples);

    public override string ToString() => name;

    private static short[] Quantize(float[] levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * FullScale);
        }

        return samples;
    }
}
