/*
 * Carries news of a weapon raised to the eye or lowered from it over the player bus, to listeners'
 * OnWeaponAiming.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public sealed record WeaponAimingSignal(PlayerId PlayerId, WeaponEntity WeaponEntity, bool IsSniper, bool IsAiming);

public interface IWeaponAimingListener
{
    void OnWeaponAiming(WeaponAimingSignal signal);
}

public sealed class WeaponAimingSignalHandler(IPlayerBusSubscriber bus, List<IWeaponAimingListener> listeners)
    : ASignalHandler<WeaponAimingSignal, IWeaponAimingListener>(bus, listeners, (l, s) => l.OnWeaponAiming(s));
