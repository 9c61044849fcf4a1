/*
 * Respawns players after a death and places them at their team's spawn points.
 */
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Gameplay;
using Game.Common.SpawnPoints;

namespace Game.Deathmatch;

public sealed class DeathmatchPlayerRespawner(IPlayerRespawner respawner, DeathmatchSettings settings) : IPlayerDeadListener
{
    /// <summary>
    /// Applies to whichever player died, with the delay taken from the settings.
    /// </summary>
    public void OnPlayerDead(PlayerDeadSignal signal) => respawner.RespawnPlayer(signal.Player, settings.WaitForRespawn);
}

public sealed class DeathmatchSpawnPlayerPlacer(ICharacterContextDatabase contexts, ISpawnPointsTeamProvider points)
    : ATeamSpawnPlayerPlacer(contexts, points);
