namespace Core.Shared;

/// <summary>Both volumes as one record. The audio settings save each under a key of its own, so nothing saves this one.</summary>
public sealed class VolumeSettingsData
{
    public float MusicVolume;
    public float SoundVolume;
}
