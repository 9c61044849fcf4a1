/*
 * Binds the analytics, advertising and localization services of the project. The analytics
 * controller depends on the build: a debug build gets one class, any other build gets another.
 * InstallBindings only calls the three groups, which share no state.
 */
using Core.Analytics;
using Core.Analytics.Fps;
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.Localization;
using Engine.PluginWrappers.ShowVideo;
using Orvo.Analytics;
using PluginWrappers.Analytics.AnalyticsSdk;

namespace Game.Common.Installers;

public sealed class PluginInstaller : Installer
{
    public required Template<ShowVideoView> VideoView { get; init; }

    protected override void InstallBindings()
    {
        BindAnalytics();
        BindAdvertisement();
        BindLocalization();
    }

    private void BindAnalytics()
    {
        Bind<AnalyticsSdkSettingsProvider>();
        Bind<AnalyticsSdkController>();
        // The choice is made once, at installation; changing the option later does not swap the
        // controller.
        if (Host.Current.Options.IsDebugBuild)
        {
            Bind<DebugAnalyticsController>();
        }
        else
        {
            Bind<AnalyticsController>();
        }

        Bind<WeaponStatisticsEntryEncoder>();
        Bind<FpsQualityEncoder>();
    }

    private void BindAdvertisement()
    {
        Bind<VideoTextureDataProvider>();
        Bind<ShowVideoController>();
        // Narrowed to ShowVideoBuilder, so the raw template is not handed to other services.
        BindInstance(VideoView).For<ShowVideoBuilder>();
        Bind<ShowVideoBuilder>();
        Bind<AdsController>();
    }

    private void BindLocalization()
    {
        Bind<LanguageDetector>();
        Bind<TranslateController>();
    }
}
