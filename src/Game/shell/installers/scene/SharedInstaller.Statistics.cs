/*
 * Registers the four gameplay statistics services in one step, which InstallBindings runs between
 * the aiming modifiers and the loadout.
 */
using Game.Common.GameplayStatistics;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindStatistics()
    {
        Bind<GameplayStatisticsHandler>();
        Bind<GameplayStatisticsDatabase>();
        Bind<GameplayStatisticsPlayerDeadListener>();
        Bind<GameplayStatisticsPlayerFiller>();
    }
}
