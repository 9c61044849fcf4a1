using Core.Players;
using Game.Common.SpawnPoints;

namespace Game.Common.Gameplay;

/// <summary>Starts every life at the next spawn point of the participant's side.</summary>
public abstract class ATeamSpawnPlayerPlacer(ICharacterContextDatabase contexts, ISpawnPointsTeamProvider points) : IPlayerEnableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var context = contexts.Get(signal.Player.Id);
        var point = points.GetNextSpawnPoints(context.Character.Team);
        context.Place(point.Position, point.Rotation);
    }
}
