namespace Engine.Extensions.Audio;

/// <summary>The player's two volumes, from 0 to 1. Setting one applies and saves it.</summary>
public interface IAudioSettingsController
{
    float MusicVolume { get; set; }

    float SoundVolume { get; set; }

    bool MusicIsEnabled { get; }

    bool SoundIsEnabled { get; }
}
