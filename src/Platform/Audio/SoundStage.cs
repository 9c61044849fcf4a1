namespace Platform.Audio;

/// <summary>Each frame, tells the mixer how every sound reaches the listener, whose ears are on the main camera.</summary>
public sealed class SoundStage
{
    // The far ear always hears something, and a sound inside the head has no side.
    private const float WidestPan = 0.8f;
    private const float HeadRadius = 1.5f;

    // Air dulls a sound: the share of treble that is left halves over this distance.
    private const float DullingDistance = 25;

    private readonly List<Voice> _voices = [];
    private SoftwareMixer? _mixer;
    private SoundClip[]? _toPreload;

    /// <summary>Raised for every clip that starts, whether or not anyone can hear it.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    internal double Clock { get; private set; }

    /// <summary>Gives the mixer that speakers draw from. Until this is called no sample is ever made or mixed.</summary>
    public SoftwareMixer ConnectSpeakers() => _mixer ??= new SoftwareMixer();

    /// <summary>Has these clips made in the background, one after the other, as soon as there are speakers.</summary>
    public void Preload(IEnumerable<SoundClip> clips) => _toPreload = [.. clips];

    internal void Step(float realDeltaTime)
    {
        Clock += realDeltaTime;
        if (_mixer is not null && _toPreload is not null)
        {
            MakeInBackground(_toPreload);
            _toPreload = null;
        }

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsFinished)
            {
                _voices.RemoveAt(i);
            }
            else
            {
                Place(_voices[i]);
            }
        }
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Started?.Invoke(source, clip);
        if (_mixer is null)
        {
            return;
        }

        var pitch = 1 + Rng.Show.Range(-clip.PitchSpread, clip.PitchSpread);
        var voice = new Voice(source, clip, volume, pitch, isOneShot);
        Place(voice);
        if (isOneShot && voice.Left + voice.Right == 0)
        {
            return;
        }

        clip.Prepare();
        _voices.Add(voice);
        _mixer.Add(voice);
    }

    internal void Silence(SoundSource source, bool oneShotsToo)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Source == source && (oneShotsToo || !_voices[i].IsOneShot))
            {
                _voices[i].IsStopped = true;
                _voices.RemoveAt(i);
            }
        }
    }

    private static void MakeInBackground(SoundClip[] clips) => Task.Run(() => Array.ForEach(clips, clip => _ = clip.Samples));

    private void Place(Voice voice)
    {
        var source = voice.Source;
        var gain = voice.Volume * source.Volume * (source.Group?.Gain ?? 1);
        var pan = 0f;
        if (source.IsSpatial)
        {
            var offset = source.Owner.Position;
            if (Camera.Main?.Owner is { } ears)
            {
                offset = Vector3.Transform(offset - ears.Position, Quaternion.Conjugate(ears.Rotation));
            }

            var distance = offset.Length();
            var behind = Math.Max(0, -offset.Z) / Math.Max(distance, 4 * HeadRadius);
            gain *= source.GainAt(distance, voice.Clip.Reach);
            pan = WidestPan * offset.X / Math.Max(distance, HeadRadius);
            voice.Treble = (1 - 0.5f * behind) * DullingDistance / (DullingDistance + Math.Max(0, distance - 4 * HeadRadius));
        }

        voice.Left = gain * MathF.Sqrt(1 - pan);
        voice.Right = gain * MathF.Sqrt(1 + pan);
    }
}
