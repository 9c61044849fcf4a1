/*
 * Announces the start of a match: the signal carries no data, and the handler turns it into
 * OnGameStart calls on its listeners.
 */
namespace Game.Common.Gameplay;

public sealed record GameStartSignal;

public interface IGameStartListener
{
    void OnGameStart(GameStartSignal signal);
}

public sealed class GameStartSignalHandler(IGameplayBusSubscriber bus, List<IGameStartListener> listeners)
    : ASignalHandler<GameStartSignal, IGameStartListener>(bus, listeners, (l, s) => l.OnGameStart(s));
