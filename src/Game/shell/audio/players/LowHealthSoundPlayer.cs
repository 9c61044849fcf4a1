/*
 * Holds one pooled source for the breathing loop and switches between a normal and a dimmed mix.
 * Critical health dims sounds and music and fades the breath in; a change to another level, or the
 * end of the game, brings the mix back and fades the breath out. Initialize must run before the
 * signals arrive, because it takes the source that they use.
 */
using Core.PlayersDamage;
using Engine.Extensions.Audio;
using Engine.Logging;
using Engine.Mediators;

namespace Game.Common.Audio;

/// <summary>At critical health, dims everything else and lets the player hear himself breathe.</summary>
public sealed class LowHealthSoundPlayer(
    IAudioPool pool,
    ISoundController sounds,
    IMusicController music,
    ILowHealthSoundProvider breaths,
    LowHealthSoundPlayer.Settings settings) : IPlayerHealthLevelChangedListener, IInitializable, IGameOverListener
{
    private SoundSource _source = null!;

    public void Initialize()
    {
        _source = pool.Occupy()!;
        // Leaves the volume at zero, so that the first breath swells from silence.
        _source.Silence();
        Scenes.Current.SceneUnloaded += OnSceneEnded;
    }

    public void OnPlayerHealthLevelChange(LocalPlayerHealthChangedSignal signal)
    {
        if (signal.NewHealthLevel == EHealthLevel.Critical)
        {
            // The multiplier changes at once, while the music and the breath move over their own
            // durations.
            sounds.SoundVolumeMultiplier = settings.SoundFade;
            music.Fade(settings.MusicFade, settings.MusicFadeDuration);
            StartBreath();
        }
        else
        {
            Restore();
        }
    }

    public void OnGameOver(GameOverSignal signal) => Restore();

    private void StartBreath()
    {
        // The mix is already dimmed here, so a skin without a breath loses just the breath.
        if (breaths.Clip is not { } entry)
        {
            D.Warning($"не найдей звук для низкого здоровья\n{Environment.StackTrace}");
            return;
        }

        _source.Clip = entry.AudioClip;
        _source.Loop = true;
        _source.Play();
        // Rises from the current volume and replaces a fade-out that is still running.
        _source.FadeTo(entry.Volume, settings.BreathFadeDuration);
    }

    private void Restore()
    {
        sounds.SoundVolumeMultiplier = settings.NormalVolume;
        music.Fade(settings.NormalVolume, settings.MusicBackwardDuration);
        // Does nothing to a source that is not playing, so Restore may run again at each later
        // signal.
        _source.FadeOutAndStop(settings.ZeroVolume, settings.BreathBackwardDuration);
    }

    // This player outlives the match, and one that is left at critical health sends no further signal.
    private void OnSceneEnded(Scene scene)
    {
        sounds.SoundVolumeMultiplier = settings.NormalVolume;
        _source.Silence();
    }

    public sealed class Settings
    {
        public float NormalVolume { get; init; } = 1;
        public float ZeroVolume { get; init; }
        public float BreathFadeDuration { get; init; }
        public float BreathBackwardDuration { get; init; }
        public float MusicFade { get; init; }
        public float MusicFadeDuration { get; init; }
        public float MusicBackwardDuration { get; init; }
        public float SoundFade { get; init; }
        public float SoundBackwardDuration { get; init; }
        public float SoundFadeDuration { get; init; }
    }
}
