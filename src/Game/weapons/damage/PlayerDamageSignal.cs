/*
 * Carries one damage entry and the id of its target over the player bus; the handler passes each
 * signal to its listeners' OnDamageApplied.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.PlayersDamage;

public sealed record PlayerDamageSignal(PlayerId TargetId, DamageEntry Damage);

public interface IPlayerDamageListener
{
    void OnDamageApplied(PlayerDamageSignal signal);
}

public sealed class PlayerDamageSignalHandler(IPlayerBusSubscriber bus, List<IPlayerDamageListener> listeners)
    : ASignalHandler<PlayerDamageSignal, IPlayerDamageListener>(bus, listeners, (l, s) => l.OnDamageApplied(s));
