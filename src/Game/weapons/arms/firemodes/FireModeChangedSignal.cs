/*
 * Carries a weapon's change of fire mode over the player bus to listeners.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

/// <summary>
/// Previous is the mode the weapon itself carried, so it can equal Current when only the
/// controller's mode changed.
/// </summary>
public sealed record FireModeChangedSignal(ItemInstanceId WeaponId, EWeaponFireMode Previous, EWeaponFireMode Current);

public interface IFireModeChangedListener
{
    void OnFireModeChanged(FireModeChangedSignal signal);
}

public sealed class FireModeChangedSignalHandler(IPlayerBusSubscriber bus, List<IFireModeChangedListener> listeners)
    : ASignalHandler<FireModeChangedSignal, IFireModeChangedListener>(bus, listeners, (l, s) => l.OnFireModeChanged(s));
