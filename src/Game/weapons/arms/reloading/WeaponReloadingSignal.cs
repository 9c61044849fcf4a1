/*
 * Carries word over the player bus that a participant's weapon is reloading, and hands it to
 * listeners through OnWeaponReloading.
 */
using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record WeaponReloadingSignal(PlayerId PlayerId, WeaponInstance Weapon);

public interface IWeaponReloadingListener
{
    void OnWeaponReloading(WeaponReloadingSignal signal);
}

public sealed class WeaponReloadingSignalHandler(IPlayerBusSubscriber bus, List<IWeaponReloadingListener> listeners)
    : ASignalHandler<WeaponReloadingSignal, IWeaponReloadingListener>(bus, listeners, (l, s) => l.OnWeaponReloading(s));
