namespace Platform.Audio;

/// <summary>One playing of a clip. The main thread writes its levels; the mixer's thread moves through its samples.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, float pitch, bool isOneShot)
{
    /// <summary>How long a stopped sound takes to fall silent: long enough not to click, short enough to be heard as a stop.</summary>
    public const float FallSeconds = 0.06f;

    public volatile float Left;
    public volatile float Right;
    public volatile float Treble = 1;
    public volatile bool IsStopped;
    public volatile bool IsFinished;

    private readonly bool _loops = !isOneShot && source.Loop;

    // A clip played on its own source may start on a loud sample, or a loop anywhere on its seam; a one-shot's own first samples
    // rise from silence.
    private readonly float _rise = isOneShot ? 1 : Math.Min(1, 1 / (source.RiseSeconds * SoundClip.SampleRate));
    private double _position;
    private Vector2? _lastLevels;
    private Vector2 _filtered;
    private float _envelope;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public float Volume => volume;

    public bool IsOneShot => isOneShot;

    public void MixInto(Span<Vector2> output)
    {
        var isStopped = IsStopped;
        if (!clip.IsReady)
        {
            IsFinished = isStopped;
            return;
        }

        // Levels glide across the buffer, because a jump would click.
        var target = new Vector2(Left, Right);
        var levels = _lastLevels ?? target;
        var glide = (target - levels) / output.Length;
        _lastLevels = target;

        var samples = clip.Samples;
        var length = samples.Length / clip.Channels;
        var treble = Treble;
        var step = isStopped ? -1 / (FallSeconds * SoundClip.SampleRate) : _rise;
        var envelope = _envelope;
        for (var i = 0; i < output.Length && _position < length && !(isStopped && envelope <= 0); i++)
        {
            var index = (int)_position;
            var next = index + 1 < length ? index + 1 : _loops ? 0 : index;
            var frame = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(_position - index));
            _filtered += (frame - _filtered) * treble;
            levels += glide;
            envelope = Math.Clamp(envelope + step, 0, 1);
            output[i] += _filtered * levels * envelope;
            _position += pitch;
            if (_loops && _position >= length)
            {
                _position -= length;
            }
        }

        _envelope = envelope;
        IsFinished = (isStopped && envelope <= 0) || _position >= length;
    }

    private Vector2 FrameAt(short[] samples, int index) => (clip.Channels == 1
        ? new Vector2(samples[index])
        : new Vector2(samples[2 * index], samples[2 * index + 1])) * (1 / SoundClip.FullScale);
}
