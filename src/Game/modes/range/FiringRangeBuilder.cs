using Engine.Mediators;
using Game.Common.Windows;
using Orvo.Analytics;

namespace Game.FiringRange;

/// <summary>Opens the range: there is no match, so the HUD is in play from the start.</summary>
public sealed class FiringRangeBuilder(IPanelsFsm panels, IFiringRangePlayersSpawner spawner, IAnalytics analytics)
    : IInitializable, IGameModeLoadedListener
{
    public void Initialize()
    {
        panels.Switch(EPanelsFsmState.Initialize);
        panels.Switch(EPanelsFsmState.Gameplay);
    }

    public void OnSceneLoaded(EGameMode gameMode)
    {
        if (gameMode != EGameMode.FiringRange)
        {
            return;
        }

        spawner.SpawnPlayerAtPoint();
        spawner.SpawnBotsAtPoints();
        spawner.SpawnLootAtPoints();

        // After the loot, which then lies as it did before any were made ahead for the same seed.
        spawner.MakeBotsAhead();
        analytics.CreateUiScreenEvent("lobby").Flush();
    }
}
