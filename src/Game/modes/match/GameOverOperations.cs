using Core.Players;

namespace Game.Common.Gameplay;

/// <summary>Takes everybody out of a Battle Royale whose time has run out.</summary>
public sealed class GameOverOperations(IPlayersManager manager, IPlayersDatabase players) : IGameOverListener
{
    public void OnGameOver(GameOverSignal signal)
    {
        if (signal.GameOverType != EGameOverType.Timer)
        {
            return;
        }

        foreach (var player in players.Values)
        {
            manager.Disable(player.Id);
        }
    }
}
