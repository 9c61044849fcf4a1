namespace Platform.Audio;

/// <summary>One fader over many sources.</summary>
public sealed class MixerGroup(string name)
{
    public const string VolumeParameter = "Volume";
    private const float Silence = -80;

    /// <summary>In decibels: 0 leaves the sound as it is, -80 silences it.</summary>
    public float Volume { get; private set; }

    internal float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20);

    public void SetParameter(string parameter, float value) =>
        Volume = parameter == VolumeParameter ? value : throw new ArgumentException($"Mixer group {name} has no \"{parameter}\".");
}
