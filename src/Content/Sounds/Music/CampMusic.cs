/*
 * Writes the lobby music as a score of 32 bars in three-time, which lasts 60 seconds at 96 beats a
 * minute. Chord names and note strings are constants, and Write assigns them to instruments at
 * starting bars counted from 0. Harp, strings and bass run throughout, while tunes and drums enter
 * by section.
 */
using Content.Kit.Sound;
using Engine.Extensions.Audio;

namespace Content.Sounds;

/// <summary>A slow air in three-time: the harp alone, then a whistle over it, a brighter middle, and the tune again on bells.</summary>
public static class CampMusic
{
    /// <summary>
    /// One chord to a bar. Eight bars in each of four sections must add up to the 32 that Entry
    /// declares.
    /// </summary>
    private const string VerseChords = "Dm F C G Dm F C Dm";
    private const string MiddleChords = "Bb F C Dm Bb F Gm Am";
    private const string AllChords = $"{VerseChords} {VerseChords} {MiddleChords} {VerseChords}";

    /// <summary>
    /// The number after a colon is the length in beats, and a note without one lasts a beat. Bars
    /// must sum to 3: the first is 1.5 + 0.5 + 1.
    /// </summary>
    private const string Verse = """
        A4:1.5 D5:.5 E5 | F5:2 E5:.5 C5:.5 | E5:1.5 D5:.5 C5 | B4:2 G4 |
        A4:1.5 D5:.5 F5 | A5:1.5 G5:.5 F5 | E5 G5 C5 | D5:2.5 -:.5
        """;

    private const string Middle = """
        F5:1.5 G5:.5 F5:.5 D5:.5 | C5:2 A4 | G4 C5 E5 | F5:1.5 E5:.5 D5 |
        D5 F5 Bb5 | A5:2 F5 | G5:1.5 F5:.5 D5 | E5:2 -
        """;

    private const string Descant = "F4:3 | A4:3 | G4:3 | D4:2 - | F4:3 | C5:3 | G4:2 E4 | D4:2.5 -:.5";

    public static SoundEntry Entry => Score.Piece("LobbyMusic", beatsPerMinute: 96, beatsPerBar: 3, bars: 32, peak: 0.24f, Write);

    private static void Write(Score score)
    {
        var whistle = new Musician(Instruments.Whistle, 0.36f, Pan: 0.2f, Hall: 0.55f);
        var drum = new Musician(Instruments.FrameDrum, 0.42f, Hall: 0.15f);

        // Six steps to a bar of three beats, so each step is half a beat.
        score.Figure(new(Instruments.Harp, 0.36f, Pan: -0.35f), 0, AllChords, "C3", "023453");
        score.Chords(new(Instruments.Strings, 0.11f, Hall: 0.6f), 0, AllChords, "G3");
        score.Figure(new(Instruments.SoftBass, 0.34f, Hall: 0), 0, AllChords, "A1", "0---2-");

        score.Tune(whistle, 8, Verse);
        score.Tune(whistle, 16, Middle);
        score.Tune(new(Instruments.Bell, 0.36f, Pan: 0.35f, Hall: 0.6f), 24, Verse);
        score.Tune(whistle with { Level = 0.18f }, 24, Descant);

        // The arguments are first bar and number of bars. Drum and shaker both stop after bar 29,
        // which leaves the last two bars quiet before the tune begins again.
        score.Beat(drum, 4, 12, "X....x");
        score.Beat(drum, 16, 14, "X..xx.");
        score.Beat(new(Instruments.Shaker, 0.07f, Pan: 0.5f), 8, 22, ".xXxXx");
    }
}
