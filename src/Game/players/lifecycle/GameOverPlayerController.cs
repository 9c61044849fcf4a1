using Game.Common.Input;

namespace Core.Players;

/// <summary>Takes the local player out of a team match that has ended.</summary>
public sealed class GameOverPlayerController(IPlayersManager players, ILocalPlayerProvider localPlayer, IPlayerInput input)
    : IGameOverListener
{
    public void OnGameOver(GameOverSignal signal)
    {
        players.Disable(localPlayer.Id);
        input.Deactivate();
    }
}
