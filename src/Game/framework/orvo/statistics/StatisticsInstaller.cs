/*
 * Registers the statistics manager together with the event handler, storage factory and database
 * behind it.
 */
namespace Orvo.Statistics;

public sealed class StatisticsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<StatisticsEventHandler>().AndSelf();
        Bind<StatisticsStorageFactory>().AndSelf();
        Bind<StatisticsDatabase>().AndSelf();
        Bind<StatisticsManager>();
    }
}
