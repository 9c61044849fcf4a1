/*
 * Carries the news that a participant entered or left the local player's aim, with a handler that
 * connects the bus to the listeners' OnPlayerInAimChanged.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record PlayerInAimChangedSignal(PlayerId PlayerId, bool InAim);

public interface IPlayerInAimChangedSignalListener
{
    void OnPlayerInAimChanged(PlayerInAimChangedSignal signal);
}

public sealed class PlayerInAimChangedSignalHandler(IPlayerBusSubscriber bus, List<IPlayerInAimChangedSignalListener> listeners)
    : ASignalHandler<PlayerInAimChangedSignal, IPlayerInAimChangedSignalListener>(bus, listeners, (l, s) => l.OnPlayerInAimChanged(s));
