/*
 * Defines the signal for a participant being disabled, the counterpart of PlayerEnableSignal, and
 * the handler that passes it to each listener.
 */
using Engine.SignalBus;

namespace Core.Players;

public sealed record PlayerDisableSignal(Player Player);

public interface IPlayerDisableListener
{
    void OnPlayerDisable(PlayerDisableSignal signal);
}

public sealed class PlayerDisableSignalHandler(IPlayerBusSubscriber bus, List<IPlayerDisableListener> listeners)
    : ASignalHandler<PlayerDisableSignal, IPlayerDisableListener>(bus, listeners, (l, s) => l.OnPlayerDisable(s));
