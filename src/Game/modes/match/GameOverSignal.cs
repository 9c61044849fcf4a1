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

public sealed class GameOverSignalHandler(IGameplayBusSubscriber bus, List<IGameOverListener> listeners)
    : ASignalHandler<GameOverSignal, IGameOverListener>(bus, listeners, (l, s) => l.OnGameOver(s));
