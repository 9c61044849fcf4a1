/*
 * Asks the shared respawner to bring a fallen player back after RespawnTime, and places spawning
 * players at their team's points through the shared base class.
 */
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Gameplay;
using Game.Common.SpawnPoints;

namespace Game.Gunfight;

/// <summary>The fallen return only where the flag alone decides.</summary>
public sealed class GunfightPlayerRespawner(GunfightSettings settings, IPlayerRespawner respawner) : IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        // The other conditions can be decided by the last side left alive, and a respawn there
        // could revive a side already beaten.
        if (settings.VictoryCondition == EVictoryCondition.Capture)
        {
            respawner.RespawnPlayer(signal.Player, settings.RespawnTime);
        }
    }
}

public sealed class GunfightSpawnPlayerPlacer(ICharacterContextDatabase contexts, ISpawnPointsTeamProvider points)
    : ATeamSpawnPlayerPlacer(contexts, points);
