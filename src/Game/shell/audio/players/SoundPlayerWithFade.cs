/*
 * Plays on a single source, taken from the pool when the local player is added; until then playing
 * and stopping do nothing. FadeSoundAndMusic works apart from that source, and its caller has to
 * bring the levels back. Unloading the scene resets the source and the sound multiplier.
 */
using Core.Players;
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

/// <summary>Plays one sound at a time that swells and dies away, such as the loop of an ability.</summary>
public interface ISoundPlayerWithFade
{
    void FadeSoundAndMusic(float soundVolume, float musicVolume, float duration);

    void PlayWithFade(AudioClipEntry entry, bool loop, bool fade, float duration);

    void StopWithFade(bool fade, float duration);
}

public sealed class SoundPlayerWithFade : ISoundPlayerWithFade, ILocalPlayerAddedListener
{
    private readonly IAudioPool _pool;
    private readonly ISoundController _sounds;
    private readonly IMusicController _music;
    private SoundSource? _source;

    public SoundPlayerWithFade(IAudioPool pool, ISoundController sounds, IMusicController music)
    {
        _pool = pool;
        _sounds = sounds;
        _music = music;
        Scenes.Current.SceneUnloaded += OnSceneEnded;
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _source = _pool.Occupy();

    public void FadeSoundAndMusic(float soundVolume, float musicVolume, float duration)
    {
        // The multiplier jumps to its new value; the duration applies to the music alone.
        _sounds.SoundVolumeMultiplier = soundVolume;
        _music.Fade(musicVolume, duration);
    }

    public void PlayWithFade(AudioClipEntry entry, bool loop, bool fade, float duration)
    {
        if (_source is null)
        {
            return;
        }

        _source.Clip = entry.AudioClip;
        _source.Loop = loop;
        _source.Play();
        if (fade)
        {
            // Starts from the source's present volume, so a sound called back while dying away
            // swells from where it was.
            _source.FadeTo(entry.Volume, duration);
        }
    }

    public void StopWithFade(bool fade, float duration)
    {
        if (fade)
        {
            // The source stops when the fade ends, unless another fade replaces this one first.
            _source?.FadeOutAndStop(0, duration);
        }
        else
        {
            _source?.Stop();
        }
    }

    // An ability that is running when its match is left never ends its own loop.
    private void OnSceneEnded(Scene scene)
    {
        _sounds.SoundVolumeMultiplier = 1;
        if (_source is not null)
        {
            _source.Silence();
            // Has to follow Silence, which leaves the volume at 0; a later sound played without a
            // fade would otherwise be mute.
            _source.Volume = 1;
        }
    }
}
