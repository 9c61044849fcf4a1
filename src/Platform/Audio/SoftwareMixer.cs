using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>Sums all voices into one stereo stream at <see cref="SoundClip.SampleRate"/>, limited so that it never clips.</summary>
public sealed class SoftwareMixer
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.15f * SoundClip.SampleRate);

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Voice> _voices = [];
    private float _limit = 1;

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
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + (1 - _limit) * RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= _limit;
        }
    }

    internal void Add(Voice voice) => _arrivals.Enqueue(voice);
}
