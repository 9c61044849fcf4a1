/*
 * Synthesizes the sounds of two abilities, the shield and the hunt, each with a start and an end.
 * All pairs an id, a length and a level with the method that draws the sound onto a track. The
 * three shield sounds share the buzzing drone from Field and differ in its pitch glide, filter and
 * envelope; the hunt loop uses the same drone at a steady low pitch.
 */
using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>The shield's field and the hunter's sharpened senses.</summary>
public static class AbilitySounds
{
    /// <summary>
    /// Seconds between heartbeats. The loop's length, its layers and its echo derive from it: four
    /// pulses make 4.8 seconds.
    /// </summary>
    private const float HuntPulse = 1.2f;

    public static IEnumerable<SoundRecipe> All =>
    [
        new("ShieldAbilityOn", 0.95f, 0.42f, RaiseShield),
        new("ShieldAbilityOff", 0.7f, 0.34f, DropShield),
        new("ShieldAbilityImpact", 0.4f, 0.42f, HitShield) { Takes = 3, Reach = 2, PitchSpread = 0.08f },
        new("HuntAbility", 4 * HuntPulse, 0.34f, Hunt) { Loops = true },
        new("HuntAbilityOff", 0.9f, 0.3f, EndHunt),
    ];

    /// <summary>
    /// Layers a second saw slightly sharp of a fifth above the first. At 55 Hz it sounds at 82.9,
    /// and its second harmonic, 165.8, beats slowly against the first's third, 165, which keeps the
    /// drone alive.
    /// </summary>
    private static Track Field(Track sound, float length, Func<float, float> pitchAt) =>
        sound.Tone(length, pitchAt, Wave.Saw).AddScaled(0.7f, sound.Tone(length, t => pitchAt(t) * 1.507f, Wave.Saw));

    /// <summary>
    /// The filter's cutoff opens and closes again by itself: t * exp(-t / 0.2) peaks at t = 0.2,
    /// where the cutoff reaches about 1870 before sinking back towards 250.
    /// </summary>
    private static void RaiseShield(Track sound) => sound
        .Add(0.6f, sound.Clack(1400))
        .Add(0.8f, Field(sound, 0.8f, Track.Glide(55, 147, 0.09f)).LowPass(t => 250 + 22000 * t * MathF.Exp(-t / 0.2f), 3).Swell(0.25f))
        .Add(0.4f, sound.Whoosh(0.3f, 3500, passing: 0.6f))
        .Add(0.3f, sound.Chime(1175, 0.12f), at: 0.18f)
        .Reverb(0.7f, 0.25f);

    private static void DropShield(Track sound) => sound
        .Add(0.8f, Field(sound, 0.55f, Track.Glide(147, 40, 0.2f)).LowPass(Track.Glide(3000, 150, 0.14f), 3).Swell(0.08f))
        .Add(0.25f, sound.Debris(0.3f, 5000, 200))
        .Add(0.5f, sound.Clack(1100), at: 0.36f);

    private static void HitShield(Track sound) => sound
        .Add(0.8f, sound.Burst(4500, 0.005f))
        .Add(1, Field(sound, 0.3f, Track.Glide(sound.About(900), 290, 0.02f)).BandPass(Track.Glide(3200, 700, 0.07f), 3).Decay(0.06f))
        .Add(0.6f, sound.Thump(240, 110, 0.03f))
        .Add(0.3f, sound.Debris(0.25f, 6000, 400));

    private static void Hunt(Track sound)
    {
        // Pulses start at 0, 1.2, 2.4 and 3.6 seconds, and the chime alternates between two notes
        // on even and odd ones.
        for (var i = 0; i < 4; i++)
        {
            // Each swell of the drone lasts two pulses, so that neighbours cross-fade.
            sound.Add(0.4f, Field(sound, 2 * HuntPulse, _ => 55).LowPass(260, 2).Swell(), at: i * HuntPulse)
                .Add(0.1f, sound.Whoosh(2 * HuntPulse, 1100), at: i * HuntPulse)
                .Add(0.9f, sound.Thump(110, 48, 0.07f), at: i * HuntPulse)
                .Add(0.3f, sound.Chime(i % 2 == 0 ? 988 : 740, 0.14f), at: i * HuntPulse + 0.02f);
        }

        // Applied after the loop, so it echoes the whole mix. A quarter of the pulse, 0.3 seconds,
        // keeps the repeats in time with the beat.
        sound.Echo(HuntPulse / 4, 0.25f, 1500);
    }

    private static void EndHunt(Track sound) => sound
        .Add(0.7f, sound.Whoosh(0.6f, 1800, passing: 0.2f))
        .Add(0.6f, sound.Tone(0.6f, Track.Glide(740, 185, 0.15f)).Decay(0.16f, 0.01f))
        .Add(0.7f, sound.Thump(100, 42, 0.08f))
        .Reverb(0.7f, 0.3f);
}
