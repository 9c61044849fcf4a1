namespace Platform.Audio;

public enum RollOff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic,
    Linear,
}

/// <summary>Plays one clip of its own and any number of one-shots. It keeps time by the real clock, with or without speakers.</summary>
public sealed class SoundSource : Component
{
    private readonly SoundStage _stage = Host.Current.Sound;
    private double _clipEnds;
    private double _oneShotsEnd;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>How long <see cref="Clip"/> takes to come up when played: long enough not to click, unless it should swell in.</summary>
    public float RiseSeconds { get; set; } = 0.005f;

    public bool PlayOnActivation { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>Whether the sound comes from the object's place, fading with distance, rather than from everywhere.</summary>
    public bool IsSpatial { get; set; }

    public RollOff RollOff { get; set; }

    /// <summary>Within this distance a spatial source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance a spatial source is silent.</summary>
    public float MaxDistance { get; set; } = 100;

    public bool IsPlaying => _stage.Clock < Math.Max(_clipEnds, _oneShotsEnd);

    /// <summary>Plays <see cref="Clip"/> from its start, looping if <see cref="Loop"/> is set by now.</summary>
    public void Play()
    {
        if (Clip is null || !Owner.IsActiveInScene)
        {
            return;
        }

        _stage.Silence(this, oneShotsToo: false);
        _clipEnds = Loop ? double.PositiveInfinity : _stage.Clock + Clip.Seconds;
        _stage.Start(this, Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (Owner.IsActiveInScene)
        {
            _oneShotsEnd = Math.Max(_oneShotsEnd, _stage.Clock + clip.Seconds);
            _stage.Start(this, clip, volume, isOneShot: true);
        }
    }

    public void Stop()
    {
        _clipEnds = _oneShotsEnd = 0;
        _stage.Silence(this, oneShotsToo: true);
    }

    /// <summary>How much of its level a spatial source keeps at this distance from the listener.</summary>
    /// <param name="reach">Carries the sound further: the distance at which it falls silent is this many times the maximum.</param>
    public float GainAt(float distance, float reach = 1)
    {
        var farthest = MaxDistance * reach;
        var along = Math.Clamp((distance - MinDistance) / (farthest - MinDistance), 0, 1);
        // The second factor lets the endless logarithmic tail reach silence at the maximum distance.
        return RollOff == RollOff.Linear ? 1 - along : MinDistance / Math.Max(distance, MinDistance) * (1 - along * along);
    }

    protected override void OnEnable()
    {
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
