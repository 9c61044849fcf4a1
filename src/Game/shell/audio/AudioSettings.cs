/*
 * Gathers the settings that AudioInstaller hands out to the audio services. The properties are
 * required, so an initializer that leaves one out does not compile.
 */
using Game.Common.Audio;

namespace Engine.Extensions.Audio;

public sealed record AudioSettings
{
    /// <summary>
    /// AudioInstaller builds two pools from this, so its BufferSize is spent twice.
    /// </summary>
    public required DefaultAudioPool.Settings Pool2D { get; init; }

    public required DefaultAudioPool.Settings Pool3D { get; init; }

    public required DefaultAudioPool.Settings Music { get; init; }

    public required DefaultAudioPool.Settings BreathPool { get; init; }

    public required DefaultAudioSettingsController.Settings SettingsController { get; init; }

    public required LowHealthSoundPlayer.Settings LowHealthSoundsSettings { get; init; }

    public required SkinsBreaths SkinsBreaths { get; init; }

    public required SoundDatabaseAsset SoundDatabase { get; init; }
}
