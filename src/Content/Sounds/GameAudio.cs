/*
 * Assembles the audio settings from Settings/Audio.json, the synthesized sound bank and templates
 * for the sources. Effects get two pools, flat and spatial, sized by the data file; music and
 * breath get one source each in mixer groups of their own, so their volumes can be set apart from
 * the effects.
 */
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Content.Sounds;

/// <summary>Puts the sound bank, the pools of sources and the mixer groups together.</summary>
public static class GameAudio
{
    // The music starts wherever its loop lies, and swells in rather than bursting in over the Camp or a match.
    private const float MusicRiseSeconds = 1;

    /// <summary>
    /// Reads the data file again on every call and returns a new object.
    /// </summary>
    public static AudioSettings Settings()
    {
        var data = DataFile.Read<AudioData>("Settings/Audio.json");
        var volumes = data.Volumes;
        // Only this template is spatial; the distances from the data file therefore have no effect
        // on flat sounds, music or breath.
        var spatial = new Template<SoundSource>("SpatialSource", root => root.Add(new SoundSource
        {
            Group = volumes.SoundMixer,
            IsSpatial = true,
            MinDistance = data.MinDistance,
            MaxDistance = data.MaxDistance,
        }));
        return new AudioSettings
        {
            Pool2D = new("2D", data.Sources2D, Flat(volumes.SoundMixer), StrictExceptionMode: false),
            Pool3D = new("3D", data.Sources3D, spatial, StrictExceptionMode: false),
            Music = new("Music", 1, new("MusicSource", root => root.Add(new SoundSource { Group = volumes.MusicMixer, RiseSeconds = MusicRiseSeconds }))),
            BreathPool = new("Breath", 1, Flat(volumes.BreathMixer)),
            SettingsController = volumes,
            LowHealthSoundsSettings = data.LowHealth,
            SkinsBreaths = new([.. BodySounds.Breaths]),
            SoundDatabase = new(SoundBank.Entries),
        };
    }

    private static Template<SoundSource> Flat(MixerGroup group) => new("FlatSource", root => root.Add(new SoundSource { Group = group }));

    /// <summary>
    /// Mirrors the layout of the JSON file, so renaming a member here means renaming its key there.
    /// </summary>
    private sealed record AudioData(
        DefaultAudioSettingsController.Settings Volumes,
        LowHealthSoundPlayer.Settings LowHealth,
        int Sources2D,
        int Sources3D,
        float MinDistance,
        float MaxDistance);
}
