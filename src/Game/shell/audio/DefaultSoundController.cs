/*
 * Plays sound effects, either flat or at a place in the world. Both public Play methods lead to
 * the private one, which draws a clip from the database, borrows a silent source from the chosen
 * pool and plays it once. Nothing sounds while sound is off, when the id is unknown or when the
 * pool yields no source.
 */
namespace Engine.Extensions.Audio;

public interface ISoundController
{
    /// <summary>Scales the effects that start from now on.</summary>
    float SoundVolumeMultiplier { set; }

    void Play(SoundId id, Vector3 position);

    void Play(SoundId id);

    void StopAll();
}

public sealed class DefaultSoundController(IAudioPool pool2D, IAudioPool pool3D, ISoundDatabase database, IAudioSettingsController settings)
    : ISoundController
{
    public float SoundVolumeMultiplier { get; set; } = 1;

    public void Play(SoundId id, Vector3 position) => Play(id, pool3D, position);

    public void Play(SoundId id) => Play(id, pool2D, null);

    public void StopAll()
    {
        pool2D.Stop();
        pool3D.Stop();
    }

    private void Play(SoundId id, IAudioPool pool, Vector3? position)
    {
        if (!settings.SoundIsEnabled)
        {
            return;
        }

        // Get throws on an unknown id, so this check has to come first.
        if (!database.Has(id))
        {
            Log.Error($"Sound \"{id}\" not found in sound database! Please add sound.");
            return;
        }

        var entry = database.Get(id)!;
        if (pool.Occupy() is not { } source)
        {
            return;
        }

        if (position is { } place)
        {
            source.Owner.Position = place;
        }

        // An entry at volume 0.8 under a multiplier of 0.5 plays at 0.4.
        source.PlayOneShot(entry.AudioClip, entry.Volume * SoundVolumeMultiplier);
    }
}
