/*
 * Writes the match music as a score of 32 bars in four-time, about 58 seconds at 132 beats a
 * minute. Two verses, a chorus and a break take eight bars each. Write sets the chords, bass,
 * pulse and tunes, then calls WriteDrums, whose patterns change at the same section borders.
 * Moving a section means changing the bar numbers in both methods.
 */
using Content.Kit.Sound;
using Engine.Extensions.Audio;

namespace Content.Sounds;

/// <summary>A driving piece: bass and drums, a horn call, a wider chorus, and a half-time stretch that builds up again.</summary>
public static class MatchMusic
{
    private const string VerseChords = "Em Em C D Em Em Am Bm";
    private const string ChorusChords = "C G D Em C G Am B";
    /// <summary>
    /// Covers bars 0 to 23. The break is kept apart because the bass plays another figure under it.
    /// </summary>
    private const string DrivingChords = $"{VerseChords} {VerseChords} {ChorusChords}";
    private const string BreakChords = "Am Am Em Em C D B B";

    private const string Verse = """
        E4:1.5 B4:1.5 A4:.5 G4:.5 | A4:.5 B4:1.5 E4 - | G4:1.5 C5:1.5 B4:.5 G4:.5 | A4:3 - |
        E4:1.5 B4:1.5 D5 | E5:1.5 D5:.5 B4 G4 | A4:1.5 C5:1.5 A4 | F#4:3 -
        """;

    private const string Chorus = """
        E5:2.5 D5:.5 C5:.5 E5:.5 | D5:1.5 B4:1.5 G4 | A4 D5:.5 F#5:1.5 E5:.5 D5:.5 | B4:3 - |
        E5:1.5 G5:1.5 E5 | D5:1.5 G5:1.5 B4 | C5 E5:.5 A4:1.5 C5 | B4:2 D#5 F#5
        """;

    /// <summary>
    /// Sparse on purpose: the silent eighth bar leaves room for the snare roll and the toms that
    /// lead back to the start.
    /// </summary>
    private const string Break = "A4:1.5 E5:2.5 | -:2 D5 C5 | B4:1.5 E4:2.5 | -:4 | G4:1.5 E5:2.5 | A4:1.5 F#5:2.5 | D#5:4 | -:4";

    public static SoundEntry Entry => Score.Piece("GameMusic", beatsPerMinute: 132, beatsPerBar: 4, bars: 32, peak: 0.19f, Write);

    private static void Write(Score score)
    {
        var bass = new Musician(Instruments.HardBass, 0.28f, Hall: 0);
        var pulse = new Musician(Instruments.Pulse, 0.22f, Pan: -0.5f, Hall: 0.4f);
        var horn = new Musician(Instruments.Horn, 0.58f, Pan: 0.15f, Hall: 0.45f);

        score.Chords(new(Instruments.Strings, 0.13f, Hall: 0.5f), 0, $"{DrivingChords} {BreakChords}", "A3");
        // Sixteen steps to a bar make each a quarter of a beat. The break's figure below has
        // eight, so its steps are twice as long.
        score.Figure(bass, 0, DrivingChords, "A1", "0-000-3-0-000-2-");
        score.Figure(bass, 24, BreakChords, "A1", "0--0--0-");
        score.Figure(pulse, 0, $"{DrivingChords} {BreakChords}", "G3", "0.20.23.0.20.432");
        // Answers the main pulse in the chorus only: an octave higher, on the other side, quieter,
        // and starting on steps where the first one mostly rests.
        score.Figure(pulse with { Level = 0.09f, Pan = 0.6f }, 16, ChorusChords, "G4", ".3.2.3.1.3.2.3.4");

        score.Tune(horn, 8, Verse);
        score.Tune(horn, 16, Chorus);
        score.Tune(horn with { Level = 0.2f, Pan = -0.3f }, 16, Chorus, transpose: -12);
        score.Tune(new(Instruments.Bell, 0.3f, Pan: 0.3f, Hall: 0.7f), 24, Break);
        WriteDrums(score);
    }

    private static void WriteDrums(Score score)
    {
        var kick = new Musician(Instruments.Kick, 0.52f, Hall: 0);
        var snare = new Musician(Instruments.Snare, 0.34f, Hall: 0.2f);
        var hat = new Musician(Instruments.Hat, 0.16f, Pan: 0.4f, Hall: 0.1f);

        score.Beat(kick, 0, 16, "X.....x.X.x.....");
        // Four steps to the bar put a kick on every beat of the chorus; the break's pattern then
        // thins out to two.
        score.Beat(kick, 16, 8, "XXXX");
        score.Beat(kick, 24, 8, "X..x....");
        score.Beat(snare, 0, 24, ".X.X");
        // Stops after seven bars so that the roll below has bar 31 to itself. One hit on the third
        // beat, where the verses have two, gives the half-time feel.
        score.Beat(snare, 24, 7, "..X.");
        score.Beat(snare, 31, 1, "x.x.x.x.xxxxXxXX");
        score.Beat(hat, 0, 8, "xXxXxXxX");
        score.Beat(hat, 8, 16, "xxXxxxXxxxXxxxXx");
        // The hat is silent for the first four bars of the break and returns at 28 to begin the
        // build-up.
        score.Beat(hat, 28, 4, "xXxXxXxX");
        // Marks the sections: a cymbal opens bars 0, 8, 16 and 24, and a tom fill closes bars 7,
        // 15, 23 and 31.
        for (var bar = 0; bar < 32; bar += 8)
        {
            score.Beat(new(Instruments.Cymbal, 0.17f, Pan: -0.3f), bar, 1, "X");
            score.Beat(new(Instruments.Tom, 0.4f, Pan: -0.2f), bar + 7, 1, "........X.xX.xXX");
        }
    }
}
