/*
 * Defines the signal for a participant leaving, the counterpart of PlayerAddedSignal, and the
 * handler that passes it to each listener.
 */
using Engine.SignalBus;

namespace Core.Players;

public sealed record PlayerRemovedSignal(Player Player);

public interface IPlayerRemovedListener
{
    void OnPlayerRemoved(PlayerRemovedSignal signal);
}

public sealed class PlayerRemovedSignalHandler(IPlayerBusSubscriber bus, List<IPlayerRemovedListener> listeners)
    : ASignalHandler<PlayerRemovedSignal, IPlayerRemovedListener>(bus, listeners, (l, s) => l.OnPlayerRemoved(s));
