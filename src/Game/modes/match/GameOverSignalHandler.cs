/*
 * Routes a GameOverSignal from the gameplay bus to OnGameOver on the listeners it is given.
 */
using Engine.SignalBus;

namespace Game.Common.Gameplay;

public sealed class GameOverSignalHandler(IGameplayBusSubscriber bus, List<IGameOverListener> listeners)
    : ASignalHandler<GameOverSignal, IGameOverListener>(bus, listeners, (l, s) => l.OnGameOver(s));
