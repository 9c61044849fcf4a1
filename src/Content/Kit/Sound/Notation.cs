namespace Content.Kit.Sound;

/// <summary>Notes are written "C4", "F#3" or "Bb5", chords "C" or "F#m". Pitches are counted in semitones, with 69 for A4.</summary>
public static class Notation
{
    public static float Hertz(string note) => Hertz(Semitone(note));

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    public static int Semitone(string note) => Step(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>A chord's notes from its first root at or above <paramref name="lowest"/>: 0 root, 1 third, 2 fifth, 3 octave.</summary>
    public static int ChordNote(string chord, int index, string lowest)
    {
        var floor = Semitone(lowest);
        var root = floor + (Step(chord.TrimEnd('m')) - floor % 12 + 12) % 12;
        ReadOnlySpan<int> triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + triad[index % 3] + 12 * (index / 3);
    }

    private static int Step(string name) => "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0);
}
