using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>
/// Sums all voices into one stereo stream at <see cref="SoundClip.SampleRate"/>, brings the sum down by <see cref="Headroom"/>, and
/// limits what is left so that it never rises above <see cref="Ceiling"/>. Its output is what the speakers play, sample for sample.
/// </summary>
public sealed class SoftwareMixer
{
    /// <summary>
    /// The mix's one gain stage, in decibels. A sound made at full level and heard close by leaves at this level, so that a few
    /// at once still pass the limiter untouched.
    /// </summary>
    public const float Headroom = -6;

    /// <summary>The highest level that leaves the mixer: -1 dB, so that the conversion after it has room for its own overshoot.</summary>
    public const float Ceiling = 0.891f;

    // A limiter that lowers the level by less than a tenth of a decibel is not heard, and is not counted as acting.
    private const float ActingBelow = 0.9886f;
    private const float RecoveryPerFrame = 1 / (0.15f * SoundClip.SampleRate);

    private static readonly float HeadroomGain = MathF.Pow(10, Headroom / 20);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _limit = 1;
    private float _master = 1;
    private volatile float _masterStep;

    /// <summary>Frames mixed so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Frames in which the limiter lowered the level by more than 0.1 dB.</summary>
    public long LimitedFrames { get; private set; }

    /// <summary>The highest level that has left the mixer, on either channel.</summary>
    public float Peak { get; private set; }

    /// <summary>Whether a fade-out has come to its end.</summary>
    public bool IsFadedOut => _masterStep < 0 && _master <= 0;

    /// <summary>Takes the whole mix down to silence over the given time, to end without a click.</summary>
    public void FadeOut(float seconds) => _masterStep = -1 / Math.Max(1, seconds * SoundClip.SampleRate);

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Safe on the sound device's own thread.</summary>
    public void Fill(Span<float> interleaved)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        frames.Clear();
        while (_arrivals.TryDequeue(out var arrival))
        {
            _voices.Add(arrival);
        }

        foreach (var voice in _voices)
        {
            voice.MixInto(frames);
        }

        _voices.RemoveAll(static voice => voice.IsFinished);
        var masterStep = _masterStep;
        foreach (ref var frame in frames)
        {
            frame *= HeadroomGain;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + (1 - _limit) * RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            _master = Math.Clamp(_master + masterStep, 0, 1);
            frame *= _limit * _master;
            LimitedFrames += _limit < ActingBelow ? 1 : 0;
            Peak = Math.Max(Peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        }

        Frames += frames.Length;
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);
}
