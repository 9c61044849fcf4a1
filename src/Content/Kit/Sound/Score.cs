using Engine.Extensions.Audio;

namespace Content.Kit.Sound;

/// <summary>An instrument's place in the mix: its level, its side (-1 is left) and how much of it fills the hall.</summary>
public sealed record Musician(Instrument Instrument, float Level, float Pan = 0, float Hall = 0.3f);

/// <summary>A looping stereo piece, written bar by bar.</summary>
public sealed class Score
{
    private const float Overhang = 6;
    private const float HallSeconds = 2.2f;

    private readonly float _beat;
    private readonly int _beatsPerBar;
    private readonly Track _left;
    private readonly Track _right;
    private readonly Track _hall;
    private readonly Dictionary<(Instrument, int Semitone, float Length), Track> _notes = [];

    private Score(float seconds, float beat, int beatsPerBar)
    {
        _beat = beat;
        _beatsPerBar = beatsPerBar;
        _left = new Track(seconds + Overhang, new Rng(beatsPerBar));
        _right = _left.Blank(_left.Seconds);
        _hall = _left.Blank(_left.Seconds);
    }

    private float BarLength => _beat * _beatsPerBar;

    public static SoundEntry Piece(string id, float beatsPerMinute, int beatsPerBar, int bars, float peak, Action<Score> write)
    {
        var beat = 60 / beatsPerMinute;
        var seconds = beat * beatsPerBar * bars;
        return new(id, new(new SoundClip(id, seconds, Render, channels: 2)));

        float[] Render()
        {
            var score = new Score(seconds, beat, beatsPerBar);
            write(score);
            return score.MixDown(seconds, peak);
        }
    }

    /// <summary>Plays bars parted by '|', of notes such as "A4" (one beat), "D5:1.5" and "-:2" (a rest).</summary>
    public void Tune(Musician musician, int firstBar, string notes, int transpose = 0)
    {
        foreach (var (index, bar) in notes.Split('|').Index())
        {
            var beats = 0f;
            foreach (var note in bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':')))
            {
                var length = note is [_, var written] ? float.Parse(written) : 1;
                if (note[0] != "-")
                {
                    Play(musician, (firstBar + index) * BarLength + beats * _beat, Notation.Semitone(note[0]) + transpose, length * _beat);
                }

                beats += length;
            }

            if (beats != _beatsPerBar)
            {
                throw new FormatException($"The bar \"{bar}\" has {beats} beats.");
            }
        }
    }

    /// <summary>
    /// Plays a figure over one chord a bar. Its characters share the bar evenly: a digit is that note of the chord
    /// (see <see cref="Notation.ChordNote"/>), '-' holds it and '.' rests.
    /// </summary>
    public void Figure(Musician musician, int firstBar, string chords, string lowest, string figure)
    {
        var step = BarLength / figure.Length;
        foreach (var (bar, chord) in chords.Split(' ').Index())
        {
            foreach (var (i, sign) in figure.Index().Where(sign => char.IsDigit(sign.Item)))
            {
                var steps = 1 + figure.Skip(i + 1).TakeWhile(next => next == '-').Count();
                var time = (firstBar + bar) * BarLength + i * step;
                Play(musician, time, Notation.ChordNote(chord, sign - '0', lowest), steps * step, i == 0 ? 1 : 0.8f);
            }
        }
    }

    /// <summary>Holds one chord a bar, folded into the octave above <paramref name="lowest"/> so that the voices move little.</summary>
    public void Chords(Musician musician, int firstBar, string chords, string lowest)
    {
        var floor = Notation.Semitone(lowest);
        foreach (var (bar, chord) in chords.Split(' ').Index())
        {
            for (var voice = 0; voice < 3; voice++)
            {
                var semitone = floor + (Notation.ChordNote(chord, voice, lowest) - floor) % 12;
                Play(musician with { Pan = (voice - 1) * 0.6f }, (firstBar + bar) * BarLength, semitone, BarLength);
            }
        }
    }

    /// <summary>Repeats a bar of drumming, whose characters share it evenly: 'X' is a hard stroke, 'x' a soft one.</summary>
    public void Beat(Musician musician, int firstBar, int bars, string strokes)
    {
        for (var i = 0; i < bars * strokes.Length; i++)
        {
            if (strokes[i % strokes.Length] is ('X' or 'x') and var stroke)
            {
                Play(musician, (firstBar + i / (float)strokes.Length) * BarLength, 0, 0, stroke == 'X' ? 1 : 0.5f);
            }
        }
    }

    private void Play(Musician musician, float time, int semitone, float length, float force = 1)
    {
        var key = (musician.Instrument, semitone, length);
        if (!_notes.TryGetValue(key, out var note))
        {
            note = _notes[key] = musician.Instrument(_left, Notation.Hertz(semitone), length).Normalize();
        }

        var level = _left.About(musician.Level * force, 0.1f);
        _left.AddScaled(level * MathF.Sqrt(1 - musician.Pan), note, time);
        _right.AddScaled(level * MathF.Sqrt(1 + musician.Pan), note, time);
        _hall.AddScaled(level * musician.Hall, note, time);
    }

    private float[] MixDown(float seconds, float peak)
    {
        var left = Finish(_left);
        var right = Finish(_right);
        var gain = peak / Math.Max(left.Peak, right.Peak);
        var stereo = new float[left.Samples.Length * 2];
        for (var i = 0; i < left.Samples.Length; i++)
        {
            stereo[2 * i] = left.Samples[i] * gain;
            stereo[2 * i + 1] = right.Samples[i] * gain;
        }

        return stereo;

        // Each side has a hall of its own, and their difference is what sounds wide.
        Track Finish(Track side) => side.AddScaled(1, _hall.Reflections(HallSeconds)).HighPass(30).Loop(seconds).Drive(0.7f);
    }
}
