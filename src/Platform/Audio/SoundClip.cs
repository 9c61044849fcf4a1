namespace Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made when first needed, on any thread.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> make, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(make);
    private Task? _preparation;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>How far each playing may stray from the true pitch (0.05 is 5 %), so that repeats do not sound stamped out.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Multiplies the distances of a spatial source: a shot carries further than a footstep.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>Samples from -1 to 1, channels interleaved. Blocks while they are being made.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Starts making the samples on a worker thread.</summary>
    public Task Prepare() => _preparation ??= Task.Run(() => Samples);

    public override string ToString() => name;
}
