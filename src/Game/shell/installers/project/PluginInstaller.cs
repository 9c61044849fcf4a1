namespace Game.Common.Installers;

public sealed class PluginInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindAnalytics();
        BindLocalization();
    }

    private void BindAnalytics()
    {
        Bind<AnalyticsSdkSettingsProvider>();
        Bind<AnalyticsSdkController>();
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

    private void BindLocalization()
    {
        Bind<LanguageDetector>();
        Bind<TranslateController>();
    }
}
