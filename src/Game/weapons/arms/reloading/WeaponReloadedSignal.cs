/*
 * Carries word over the player bus that a participant's weapon has been reloaded, and hands it to
 * listeners through OnWeaponReloaded.
 */
using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record WeaponReloadedSignal(PlayerId PlayerId, WeaponInstance Weapon);

public interface IWeaponReloadedListener
{
    void OnWeaponReloaded(WeaponReloadedSignal signal);
}

public sealed class WeaponReloadedSignalHandler(IPlayerBusSubscriber bus, List<IWeaponReloadedListener> listeners)
    : ASignalHandler<WeaponReloadedSignal, IWeaponReloadedListener>(bus, listeners, (l, s) => l.OnWeaponReloaded(s));
