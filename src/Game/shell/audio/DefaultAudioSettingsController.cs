/*
 * Holds the music and sound volumes, keeps them in the data service and turns them into mixer
 * levels. Initialize reads the stored values, with the settings' defaults as fallback, and applies
 * them; until it runs, both fields stand at 1. Setting either property runs Change, which applies
 * and saves both volumes.
 */
using Engine.Mediators;
using Orvo.DataService;

namespace Engine.Extensions.Audio;

public sealed class DefaultAudioSettingsController(IDataService dataService, DefaultAudioSettingsController.Settings settings)
    : IAudioSettingsController, IInitializable
{
    private const string MusicVolumeKey = "Settings.MusicVolume";
    private const string SoundVolumeKey = "Settings.SoundVolume";
    /// <summary>
    /// A volume must exceed this to count as enabled: 0.01 is off, 0.02 is on.
    /// DefaultSoundController starts no effect while sound is off.
    /// </summary>
    private const float Inaudible = 0.01f;

    private float _musicVolume = 1;
    private float _soundVolume = 1;

    public float MusicVolume { get => _musicVolume; set => Change(ref _musicVolume, value); }

    public float SoundVolume { get => _soundVolume; set => Change(ref _soundVolume, value); }

    public bool MusicIsEnabled => _musicVolume > Inaudible;

    public bool SoundIsEnabled => _soundVolume > Inaudible;

    public void Initialize()
    {
        _soundVolume = dataService.GetFloat(SoundVolumeKey, settings.DefaultSoundVolume);
        _musicVolume = dataService.GetFloat(MusicVolumeKey, settings.DefaultMusicVolume);
        Apply();
    }

    /// <summary>
    /// The ref lets both properties share this path while each changes its own field. The value is
    /// stored as given, without clamping, and each assignment saves, even when nothing changed.
    /// </summary>
    private void Change(ref float volume, float value)
    {
        volume = value;
        Apply();
        dataService.SetFloat(MusicVolumeKey, _musicVolume);
        dataService.SetFloat(SoundVolumeKey, _soundVolume);
        dataService.Save();
    }

    private void Apply()
    {
        SetVolume(settings.MusicMixer, _musicVolume);
        // The environment follows the music volume, scaled before the curve is read: a volume of
        // 0.8 with the default multiplier of 0.75 reads the curve at 0.6.
        SetVolume(settings.EnviromentMixer, _musicVolume * settings.EnironmentMusicMultiplier);
        SetVolume(settings.SoundMixer, _soundVolume);
        // Breaths have a mixer group of their own but follow the sound volume.
        SetVolume(settings.BreathMixer, _soundVolume);
    }

    private void SetVolume(MixerGroup mixer, float volume) =>
        mixer.SetParameter(MixerGroup.VolumeParameter, settings.VolumeMultiplier.Evaluate(volume));

    public sealed record Settings
    {
        public MixerGroup MusicMixer { get; } = new("Music");

        public MixerGroup SoundMixer { get; } = new("Sound");

        public MixerGroup BreathMixer { get; } = new("Breath");

        public MixerGroup EnviromentMixer { get; } = new("Environment");

        /// <summary>From a slider's position to decibels.</summary>
        public required Curve VolumeMultiplier { get; init; }

        public float DefaultMusicVolume { get; init; } = 1;

        public float DefaultSoundVolume { get; init; } = 1;

        public float EnironmentMusicMultiplier { get; init; } = 0.75f;
    }
}
