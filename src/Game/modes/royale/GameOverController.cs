using Core.Players;
using Core.PlayersDamage;
using Engine.Mediators;
using Game.Common.GameplayStatistics;

namespace Game.BattleRoyale;

/// <summary>Decides, once, that the match is over: when its time is up or the local player dies.</summary>
public interface IGameOverController
{
    event Action? OnGameOver;

    bool IsGameOver { get; }
    bool IsGameWin { get; }
    EGameOverType GameOverType { get; }

    /// <summary>The local player's place: among the living, or behind them all after a death.</summary>
    int Place { get; }

    void GameOver(EGameOverType type);
}

public sealed class GameOverController(IButtleRoyalTimeController time, IGameplayStatistics statistics)
    : IGameOverController, IPlayerDeadListener, IInitializable
{
    public event Action? OnGameOver;

    public bool IsGameOver { get; private set; }
    public bool IsGameWin => Place == 1;
    public EGameOverType GameOverType { get; private set; }
    public int Place { get; private set; }

    public void Initialize() => time.OnFinish += () => GameOver(EGameOverType.Timer);

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (signal.Player.Type == EPlayerType.Local)
        {
            GameOver(EGameOverType.Died);
        }
    }

    public void GameOver(EGameOverType type)
    {
        if (!IsGameOver)
        {
            (IsGameOver, GameOverType) = (true, type);
            Place = type == EGameOverType.Died ? Math.Max(2, statistics.Alive + 1) : statistics.Alive;
            OnGameOver?.Invoke();
        }
    }
}
