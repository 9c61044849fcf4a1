/*
 * Carries a death from the player bus to the listeners; the killer may be a placeholder of type
 * Environment with the empty id.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.PlayersDamage;

public sealed record PlayerDeadSignal(Player Player, Player Killer);

public interface IPlayerDeadListener
{
    void OnPlayerDead(PlayerDeadSignal signal);
}

public sealed class PlayerDeadSignalHandler(IPlayerBusSubscriber bus, List<IPlayerDeadListener> listeners)
    : ASignalHandler<PlayerDeadSignal, IPlayerDeadListener>(bus, listeners, (l, s) => l.OnPlayerDead(s));
