/*
 * Reports that a bullet has ended, with its owner, weapon, place, direction and reason; the
 * handler binds the signal to the listeners' OnBulletDeath.
 */
using Core.Inventory.Weapons;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public enum EBulletDeathReason
{
    Contact,
    Distance,
    Timer,
}

public sealed record BulletDeathSignal(
    PlayerId OwnerId, WeaponInstance Weapon, Vector3 Position, Vector3 Direction, EBulletDeathReason Reason);

public interface IBulletDeathListener
{
    void OnBulletDeath(BulletDeathSignal signal);
}

public sealed class BulletDeathSignalHandler(IPlayerBusSubscriber bus, List<IBulletDeathListener> listeners)
    : ASignalHandler<BulletDeathSignal, IBulletDeathListener>(bus, listeners, (l, s) => l.OnBulletDeath(s));
