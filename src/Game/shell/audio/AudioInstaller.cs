/*
 * Registers the audio services, with all their settings taken from the one AudioSettings resolved
 * at the start. Pools are bound for a single consumer, so that classes asking for the same
 * IAudioPool type each receive a pool of their own.
 */
using Game.Common.Audio;

namespace Engine.Extensions.Audio;

public sealed class AudioInstaller : Installer
{
    protected override void InstallBindings()
    {
        var settings = Services.Resolve<AudioSettings>();
        Bind<SoundDatabase>();
        BindInstance(settings.SoundDatabase);
        // Both pools have the same type, so they are passed by hand in the constructor's order: 2D
        // first, then 3D.
        BindMethod(services => services.Create<DefaultSoundController>(
                new DefaultAudioPool(settings.Pool2D), new DefaultAudioPool(settings.Pool3D)))
            .AndInterfaces();
        BindMethod<IAudioPool>(_ => new DefaultAudioPool(settings.Music)).For<DefaultMusicController>();
        BindInstance(settings.SettingsController).For<DefaultAudioSettingsController>();
        Bind<DefaultAudioSettingsController>();
        Bind<DefaultMusicController>();
        Bind<UiAudioController>();
        Bind<AudioWindowFactoryExtender>();
        BindInstance(settings.SkinsBreaths).For<LowHealthSoundProvider>();
        Bind<LowHealthSoundProvider>();
        BindInstance(settings.LowHealthSoundsSettings).For<LowHealthSoundPlayer>();
        BindMethod<IAudioPool>(_ => new DefaultAudioPool(settings.BreathPool)).For<LowHealthSoundPlayer>();
        Bind<LowHealthSoundPlayer>();
        // This shares the settings of the 2D effects but not their pool, so fading sounds do not
        // use up its sources.
        BindMethod<IAudioPool>(_ => new DefaultAudioPool(settings.Pool2D)).For<SoundPlayerWithFade>();
        Bind<SoundPlayerWithFade>();
    }
}
