/*
 * Makes voices by sending a source, a saw with noise for a cry or noise alone for a breath,
 * through the resonances of a mouth that glides from one vowel to another. Cry and the two breaths
 * shape the source and the final envelope, while Mouth does the filtering that they share.
 */
namespace Content.Kit.Sound;

/// <summary>The three resonances that make a vowel.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah => new(730, 1150, 2500);
    public static Vowel Uh => new(600, 1100, 2400);
    public static Vowel Eh => new(560, 1700, 2500);
    public static Vowel Oh => new(450, 820, 2450);
}

/// <summary>A wordless human voice.</summary>
/// <param name="Size">Above 1 for a larger, darker throat.</param>
/// <param name="Rasp">From 0, clear, to 1, gravelly.</param>
/// <param name="IsMasked">Whether it is heard through a helmet.</param>
public sealed record Throat(float Pitch, float Size = 1, float Rasp = 0.4f, bool IsMasked = false)
{
    /// <summary>A cry that leaps up, sinks and runs out of air.</summary>
    public Track Cry(Track track, float length, Vowel from, Vowel to)
    {
        var pitch = track.About(Pitch);
        var tremor = track.Noise(length).LowPass(70).Normalize().Samples;
        // The cap is needed because length - t at time 0 lands one past the last sample.
        float TremorAt(float t) => tremor[Math.Min(Track.CountOf(t), tremor.Length - 1)];

        // Rasp aside, the pitch starts at 1.05 times its base, leaps up and sinks to 0.65. Noise
        // joins after the volume curve, so breath remains while the voice falls to 15%.
        var cords = track
            .Tone(length, t => pitch * (1.45f - 0.8f * t / length - 0.4f * MathF.Exp(-t / 0.025f) + 0.22f * Rasp * TremorAt(t)), Wave.Saw)
            .Shape(t => (1 - 0.85f * t / length) * (1 + Rasp * TremorAt(length - t)))
            .Add(0.3f + 0.5f * Rasp, track.Noise(length));
        return Mouth(cords, from, to).Fade(0.018f, length * 0.65f).Drive(1.6f);
    }

    public Track BreatheIn(Track track, float length) => Mouth(track.Noise(length).HighPass(900), Vowel.Uh, Vowel.Eh).Swell(0.7f);

    public Track BreatheOut(Track track, float length) => Mouth(track.Noise(length).HighPass(350), Vowel.Ah, Vowel.Oh).Swell(0.2f);

    private Track Mouth(Track air, Vowel from, Vowel to)
    {
        // Filters change a track in place, so each resonance needs its own copy of the air.
        Track Resonance(float start, float end, float sharpness) =>
            air.Copy().BandPass(t => float.Lerp(start, end, t / air.Seconds) / Size, sharpness);

        // Between two centres the lower band lags and the upper one leads, so alternating signs
        // make them add there instead of cancelling.
        var voice = Resonance(from.First, to.First, 5)
            .AddScaled(-0.7f, Resonance(from.Second, to.Second, 7))
            .AddScaled(0.4f, Resonance(from.Third, to.Third, 9))
            .AddScaled(-0.15f, Resonance(3500, 3400, 8))
            .LowPass(5500);
        return IsMasked ? voice.Echo(0.0023f, 0.7f, 4000).Echo(0.0051f, 0.5f, 3000).LowPass(1700, 1.6f) : voice;
    }
}
