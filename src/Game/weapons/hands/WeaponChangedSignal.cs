using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

/// <summary>A weapon was drawn, or the hands were emptied for a throw.</summary>
public sealed record WeaponChangedSignal(PlayerId PlayerId, WeaponInstance? Weapon)
{
    public bool IsThrowingWeapon => Weapon is null;
}

public interface IWeaponChangedListener
{
    void OnWeaponChanged(WeaponChangedSignal signal);
}

public sealed class WeaponChangedSignalHandler(IPlayerBusSubscriber bus, List<IWeaponChangedListener> listeners)
    : ASignalHandler<WeaponChangedSignal, IWeaponChangedListener>(bus, listeners, (l, s) => l.OnWeaponChanged(s));
