/*
 * Plays one piece of music at a time on a single source, taken from the pool at the first
 * successful PlayMusic and kept from then on. A new piece therefore replaces the last, and Fade
 * and StopMusic do nothing before a source exists.
 */
namespace Engine.Extensions.Audio;

public interface IMusicController
{
    void PlayMusic(SoundId id, bool loop);

    void Fade(float endValue, float duration);

    void StopMusic();
}

public sealed class DefaultMusicController(IAudioPool pool, ISoundDatabase database) : IMusicController
{
    private SoundSource? _source;

    public void PlayMusic(SoundId id, bool loop)
    {
        if (!database.Has(id))
        {
            Log.Warning($"Music '{id}' not found in sound database ! Please add music.");
            return;
        }

        // If the pool has none to give, the field stays null and the next call asks again.
        _source ??= pool.Get();
        if (_source is null)
        {
            return;
        }

        // A fade left over from the last piece would silence this one.
        Tween.KillAll(_source);
        (_source.Clip, _source.Volume) = database.Get(id)!;
        _source.Loop = loop;
        _source.Play();
    }

    public void Fade(float endValue, float duration)
    {
        if (_source is { } source)
        {
            // Two fades at once would fight over the volume, so the older ends before the new one
            // starts from the current level.
            Tween.KillAll(source);
            Tween.Value(source, source.Volume, endValue, duration, volume => source.Volume = volume);
        }
    }

    public void StopMusic() => _source?.Stop();
}
