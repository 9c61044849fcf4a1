/*
 * Builds the interface, timer, kill and match-end sounds from notes written as names, such as "B5
 * E6". Tap and Chimes hand back the track they were given, so a recipe can go on adding layers to
 * it, while Beeps and Chord only add. Victory and Defeat place their chords first and treat the
 * finished mix last. Note lists are split at each single space, so a doubled space would pass an
 * empty name to Notation.Hertz.
 */
using Content.Kit.Sound;

namespace Content.Sounds;

/// <summary>What the game itself has to say: buttons, timers, a kill, and the end of a match.</summary>
public static class SignalSounds
{
    public static IEnumerable<SoundRecipe> All =>
    [
        new("UiAudioClip_Click", 0.11f, 0.2f, sound => Tap(sound, "B5").Add(0.5f, sound.Chime(Notation.Hertz("E6"), 0.013f), at: 0.022f)),
        new("UiAudioClip_Close", 0.15f, 0.18f, sound => Tap(sound, "E5").Add(0.8f, sound.Chime(Notation.Hertz("B4"), 0.018f), at: 0.04f)),
        new("PlayerTargetDeath", 0.7f, 0.5f, sound => Chimes(sound, 0.07f, 0.1f, "B5 E6").Add(0.8f, sound.Thump(240, 80, 0.035f))),
        new("DeathmatchTimer_Tick", 0.3f, 0.3f, sound => Tap(sound, "E6").Add(0.8f, sound.Chime(Notation.Hertz("E5"), 0.05f))),
        new("GunfightTimer_Tick", 0.25f, 0.34f, sound => Tap(sound, "B5").Add(1, sound.Ring(Notation.Hertz("B4"), 0.035f, 2.76f, 5.4f))),
        new("GunfightTimer_OurFlag", 0.5f, 0.27f, sound => Chimes(sound, 0.1f, 0.07f, "G5 D6")),
        new("GunfightTimer_TheirFlag", 0.42f, 0.24f, sound => Beeps(sound, Wave.Square, "F4 B3")),
        new("BattleRoyaleTimer_OnePeep", 0.2f, 0.2f, sound => Beeps(sound, Wave.Triangle, "B5")),
        new("BattleRoyaleTimer_TwoPeep", 0.38f, 0.24f, sound => Beeps(sound, Wave.Triangle, "E6 E6")),
        new("GameOver_Win", 4, 0.55f, Victory),
        new("GameOver_Lose", 4.2f, 0.42f, Defeat),
    ];

    private static Track Tap(Track sound, string note) => sound
        .Add(1, sound.Chime(Notation.Hertz(note), 0.011f))
        .Add(0.3f, sound.Burst(2400, 0.002f))
        .Add(0.35f, sound.Thump(320, 200, 0.01f));

    /// <summary>
    /// Each note starts one gap after the last: "G5 D6" with a gap of 0.1 sounds at 0 and 0.1 s,
    /// counted from at.
    /// </summary>
    private static Track Chimes(Track sound, float gap, float decay, string notes, float level = 1, float at = 0)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            sound.Add(level, sound.Chime(Notation.Hertz(note), decay), at + i * gap);
        }

        return sound;
    }

    /// <summary>
    /// Notes last 0.13 s and start 0.17 s apart, leaving 0.04 s of silence between them. "E6 E6"
    /// therefore ends at 0.3 s, inside its recipe's 0.38 s.
    /// </summary>
    private static void Beeps(Track sound, Wave wave, string notes)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
        {
            sound.Add(1, sound.Tone(0.13f, Notation.Hertz(note), wave).LowPass(2600).Fade(0.005f, 0.05f), at: i * 0.17f);
        }
    }

    /// <summary>
    /// Each note adds at 0.35 whatever their number, so a five-note chord is stacked higher than
    /// one of three.
    /// </summary>
    private static void Chord(Track sound, Instrument instrument, float at, float length, string notes)
    {
        foreach (var note in notes.Split(' '))
        {
            sound.Add(0.35f, instrument(sound, Notation.Hertz(note), length).Decay(length + 0.6f), at);
        }
    }

    // The match music's horn call, turned to the major.
    private static void Victory(Track sound)
    {
        // The chords leave 0.03 to 0.04 s between them, and the last is held from 1.14 to 3.04 s.
        // That leaves almost a second of the recipe's 4 s for the reverb to die away.
        Chord(sound, Instruments.Horn, 0, 0.3f, "E3 B3 E4");
        Chord(sound, Instruments.Horn, 0.34f, 0.3f, "E3 G#4 B4");
        Chord(sound, Instruments.Horn, 0.68f, 0.2f, "A3 E4 C#5");
        Chord(sound, Instruments.Horn, 0.91f, 0.2f, "B3 F#4 D#5");
        Chord(sound, Instruments.Horn, 1.14f, 1.9f, "E2 E3 B3 G#4 E5");
        // The chimes climb over the held chord from 1.25 s. Reverb ends the chain so that it takes
        // in the horns already on the track too.
        Chimes(sound, 0.11f, 0.3f, "E5 G#5 B5 E6", level: 0.16f, at: 1.25f)
            .Add(0.5f, sound.Thump(150, 82, 0.12f))
            .Add(0.7f, sound.Thump(150, 82, 0.2f), at: 1.14f)
            .Add(0.2f, Instruments.Cymbal(sound, 0, 0), at: 1.14f)
            .Reverb(1.8f, 0.4f);
    }

    private static void Defeat(Track sound)
    {
        Chord(sound, Instruments.Horn, 0, 0.55f, "A2 E3 C4");
        Chord(sound, Instruments.Horn, 0.6f, 0.55f, "B2 F#3 B3");
        Chord(sound, Instruments.Horn, 1.2f, 2, "E2 B2 E3 G3");
        // The gap of 0.6 s equals the spacing of the chords, so each chime falls on one; change
        // them together. LowPass comes before Reverb, so the echoes are made from the darkened
        // mix.
        Chimes(sound, 0.6f, 0.45f, "C5 B4 E4", level: 0.22f)
            .Add(0.6f, sound.Thump(100, 41, 0.3f), at: 1.2f)
            .LowPass(2200)
            .Reverb(2.2f, 0.5f);
    }
}
