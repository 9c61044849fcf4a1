using Core.Players;
using Core.PlayersDamage;
using Game.GameOver.Teams;

namespace Game.Gunfight;

public interface IGameOverConditions
{
    bool GameIsOver { get; }

    /// <summary>Null until the match is decided.</summary>
    GameOverInfo? GameOverInfo { get; }
}

/// <summary>Decides the match. The first decision is final, whatever happens before the result is shown.</summary>
public sealed class GameplayOperations(ICharacterDatabase characters, ILocalPlayerProvider localPlayer, GunfightSettings settings)
    : IPlayerDeadListener, IFlagCaptureListener, IGameOverConditions
{
    public bool GameIsOver => GameOverInfo is not null;
    // Set once: a later death or capture replaced the first decision, so the result shown could contradict the game-over signal.
    public GameOverInfo? GameOverInfo { get; private set; }

    private EPlayerTeam LocalTeam => characters.Get(localPlayer.Id).Team;

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (settings.VictoryCondition == EVictoryCondition.Capture)
        {
            return;
        }

        if (signal.Player.Type == EPlayerType.Local)
        {
            GameOverInfo ??= new(EGameOverType.Died, IsGameWin: false);
        }
        else if (LastSideStanding() is { } survivor)
        {
            GameOverInfo ??= new(EGameOverType.Died, survivor == LocalTeam);
        }
    }

    public void OnFlagCaptured(EPlayerTeam playerTeam)
    {
        if (settings.VictoryCondition != EVictoryCondition.Destroy)
        {
            GameOverInfo ??= new(EGameOverType.Flag, playerTeam == LocalTeam);
        }
    }

    // A plain walk, since a kill's frame is already the busiest of a match.
    private EPlayerTeam? LastSideStanding()
    {
        EPlayerTeam? side = null;
        foreach (var one in characters.Values)
        {
            if (one.CurrentModel.Status == ECharacterStatus.Alive)
            {
                if (side is { } seen && seen != one.Team)
                {
                    return null;
                }

                side = one.Team;
            }
        }

        return side;
    }
}
