/*
 * Tells listeners that a player has begun an attack: ShootingState fires the signal once on entry,
 * not per round, and MeleeShootingStrategy for further swings.
 */
using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record WeaponShootingSignal(PlayerId PlayerId, WeaponInstance Weapon);

public interface IWeaponShootingListener
{
    void OnWeaponShooting(WeaponShootingSignal signal);
}

public sealed class WeaponShootingSignalHandler(IPlayerBusSubscriber bus, List<IWeaponShootingListener> listeners)
    : ASignalHandler<WeaponShootingSignal, IWeaponShootingListener>(bus, listeners, (l, s) => l.OnWeaponShooting(s));
