namespace Game.Common.Gameplay;

public enum EGameOverType
{
    Timer,
    Flag,
    Died,
}

/// <summary>The match has ended; <paramref name="IsGameWin"/> speaks for the local player's side.</summary>
public sealed record GameOverSignal(EGameOverType GameOverType, bool IsGameWin);

public interface IGameOverListener
{
    void OnGameOver(GameOverSignal signal);
}
