/*
 * Reacts to added players by taking the next spawn point and moving the player's character there,
 * so the character's context must already be in the database.
 */
using Core.Players;
using Game.Common.SpawnPoints;

namespace Game.Camp;

/// <summary>Puts the local player on a spawn point of the Camp, and bots somewhere near one.</summary>
public sealed class CampPlayerPlacer(ICharacterContextDatabase contexts, ISpawnPointsPlayersProvider points)
    : ILocalPlayerAddedListener, IPlayerAddedListener
{
    private const float BotScatter = 10;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        var point = points.GetNext();
        contexts.Get(signal.Player.Id).Place(point.Position, point.Rotation);
    }

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        if (signal.Player.Type != EPlayerType.Bot)
        {
            return;
        }

        var point = points.GetNext();
        // Shifts X and Z by up to 10 each and keeps the height: a point at X 5 gives a bot X
        // between -5 and 15.
        var scatter = new Vector3(Rng.Play.Range(-BotScatter, BotScatter), 0, Rng.Play.Range(-BotScatter, BotScatter));
        contexts.Get(signal.Player.Id).Place(point.Position + scatter, point.Rotation);
    }
}
