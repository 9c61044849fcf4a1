namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindStatistics()
    {
        Bind<GameplayStatisticsHandler>();
        Bind<GameplayStatisticsDatabase>();
        Bind<GameplayStatisticsPlayerDeadListener>();
        Bind<GameplayStatisticsPlayerFiller>();
    }
}
