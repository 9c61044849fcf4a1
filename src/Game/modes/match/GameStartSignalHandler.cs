/*
 * Routes a GameStartSignal from the gameplay bus to OnGameStart on the listeners it is given.
 */
using Engine.SignalBus;

namespace Game.Common.Gameplay;

public sealed class GameStartSignalHandler(IGameplayBusSubscriber bus, List<IGameStartListener> listeners)
    : ASignalHandler<GameStartSignal, IGameStartListener>(bus, listeners, (l, s) => l.OnGameStart(s));
