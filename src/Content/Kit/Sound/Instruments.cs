/*
 * Builds a note from a pitch in hertz and a length in seconds as a fresh layer, so the track
 * passed in lends its chance and is not written to. Score.Play normalizes the result and reuses it
 * for the same instrument, semitone and length, so only the balance within a note matters here.
 * Whistle, Strings, Horn and SoftBass run past the written length to leave room for their release.
 */
namespace Content.Kit.Sound;

/// <summary>Plays one note, held for <paramref name="length"/>, on a new layer for the track.</summary>
public delegate Track Instrument(Track track, float pitch, float length);

/// <summary>The band. The drums take no notice of pitch or length.</summary>
public static class Instruments
{
    /// <summary>A plucked string: each overtone dies sooner than the one below it.</summary>
    public static Track Harp(Track track, float pitch, float length)
    {
        var note = track.Blank(2.4f).Add(0.06f, track.Burst(2200, 0.004f));
        for (var n = 1; n <= 9; n++)
        {
            // Falls from 0.75 s for the fundamental to about 0.16 s for the ninth; six decays fade
            // a tone out, but the note's 2.4 s caps them.
            var decay = 0.75f / (1 + 0.45f * (n - 1));
            var overtone = track.Tone(Math.Min(note.Seconds, decay * 6), pitch * n * (1 + 0.0002f * n * n)).Decay(decay, 0.002f);
            note.AddScaled(MathF.Sin(n * 0.7f) / MathF.Pow(n, 1.35f), overtone);
        }

        return note;
    }

    /// <summary>A wooden whistle that slides into its note and warms it with vibrato.</summary>
    public static Track Whistle(Track track, float pitch, float length)
    {
        var ring = length + 0.09f;
        // Starts 1.8% flat and closes two thirds of the gap every 0.03 s. The overtones call this
        // too, so they bend with the fundamental.
        float PitchAt(float t) => pitch * (1 - 0.018f * MathF.Exp(-t / 0.03f) + Vibrato(t));
        return track.Tone(ring, PitchAt)
            .AddScaled(0.2f, track.Tone(ring, t => 2 * PitchAt(t)))
            .AddScaled(0.11f, track.Tone(ring, t => 3 * PitchAt(t)))
            .Add(0.1f, track.Noise(ring).BandPass(pitch * 2, 3).LowPass(5000))
            .Add(0.2f, track.Burst(pitch * 3, 0.025f, 2))
            .Shape(t => 1 - 0.3f * t / ring)
            .Fade(0.045f, 0.15f);
    }

    public static Track Bell(Track track, float pitch, float length) => track.Chime(pitch, 0.45f);

    public static Track Strings(Track track, float pitch, float length) =>
        Chorus(track, length + 0.6f, pitch).LowPass(1300).Fade(0.5f, 0.8f);

    /// <summary>
    /// The cutoff opens from 1.5 times the pitch to about 5.5 times within 0.1 s, then sinks
    /// towards 1.5 + 5 * 0.55 = 4.25, which makes the attack the brightest part.
    /// </summary>
    public static Track Horn(Track track, float pitch, float length) => Chorus(track, length + 0.1f, pitch, Vibrato)
        .LowPass(t => pitch * (1.5f + 5 * (1 - MathF.Exp(-t / 0.035f)) * (0.55f + 0.45f * MathF.Exp(-t / 0.25f))), 1.1f)
        .Fade(0.015f, 0.14f);

    /// <summary>A short, bright stab for running figures.</summary>
    public static Track Pulse(Track track, float pitch, float length) =>
        track.Tone(0.3f, pitch, Wave.Square).LowPass(Track.Glide(4200, 600, 0.05f), 1.5f).Decay(0.08f, 0.002f);

    public static Track SoftBass(Track track, float pitch, float length) =>
        track.Tone(length + 0.15f, pitch).Add(0.5f, track.Tone(length + 0.15f, pitch, Wave.Saw).LowPass(380)).Decay(1.1f, 0.012f);

    /// <summary>
    /// A rising saw carries its fundamental upside down compared with Tone's sine, so the negative
    /// gain strengthens the bass where a positive one would cancel it.
    /// </summary>
    public static Track HardBass(Track track, float pitch, float length) => track.Tone(length, pitch, Wave.Saw)
        .LowPass(Track.Glide(1900, 300, 0.06f), 1.8f)
        .AddScaled(-0.6f, track.Tone(length, pitch))
        .Drive(1.8f)
        .Fade(0.004f, length * 0.35f);

    /// <summary>
    /// Score.Beat passes a length of 0, so a drum must bring its own duration: here six decays of
    /// 0.06 s, or 0.36 s.
    /// </summary>
    public static Track Kick(Track track, float pitch, float length) =>
        track.Thump(170, 48, 0.06f).Add(0.2f, track.Burst(2500, 0.003f)).Drive(1.6f);

    /// <summary>
    /// Add scales only the incoming layer, so the noise is normalized first to make 0.8 a true
    /// ratio.
    /// </summary>
    public static Track Snare(Track track, float pitch, float length) =>
        track.Burst(3200, 0.055f, 0.5f).Normalize().Add(0.8f, track.Thump(260, 180, 0.035f)).Drive(1.4f);

    public static Track Tom(Track track, float pitch, float length) => track.Thump(190, 98, 0.09f).Add(0.3f, track.Burst(1200, 0.012f));

    public static Track Hat(Track track, float pitch, float length) => track.Burst(9000, 0.018f, 1.2f).HighPass(6000);

    public static Track Cymbal(Track track, float pitch, float length) => track.Burst(7000, 0.42f, 0.9f).HighPass(3500);

    public static Track FrameDrum(Track track, float pitch, float length) =>
        track.Thump(115, 72, 0.11f).Add(0.3f, track.Ring(150, 0.05f, 1.59f, 2.14f)).Add(0.14f, track.Burst(900, 0.015f));

    public static Track Shaker(Track track, float pitch, float length) => track.Noise(0.1f).BandPass(6500, 1.5f).Swell(0.25f);

    /// <summary>
    /// A share of the pitch, not hertz: zero for the first 0.2 s, then growing to 0.6% either way
    /// by about 0.53 s, so short notes stay straight.
    /// </summary>
    private static float Vibrato(float t) => 0.006f * Math.Clamp((t - 0.2f) * 3, 0, 1) * MathF.Sin(MathF.Tau * 5.2f * t);

    // Three players, never quite in tune with each other.
    private static Track Chorus(Track track, float length, float pitch, Func<float, float>? bend = null)
    {
        var chorus = track.Blank(length);
        foreach (var detune in (ReadOnlySpan<float>)[-0.0035f, 0, 0.0042f])
        {
            var player = track.Tone(length, t => pitch * (1 + detune + (bend?.Invoke(t) ?? 0)), Wave.Saw);
            // The saws all begin at phase 0; starting them up to 6 ms apart keeps them from lining
            // up.
            chorus.AddScaled(detune == 0 ? 1 : 0.55f, player, at: track.Chance.Range(0, 0.006f));
        }

        return chorus;
    }
}
