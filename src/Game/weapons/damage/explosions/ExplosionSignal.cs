/*
 * Defines the blast signal and a bus of its own for it. The handler passes each signal from that
 * bus to its listeners' OnExplosion.
 */
using Core.Inventory.Weapons;
using Engine.SignalBus;

namespace Core.Explosions;

/// <summary>A blast. A bomb's has an empty owner, no weapon and a zero direction.</summary>
public sealed record ExplosionSignal(
    PlayerId OwnerId, Vector3 Position, Vector3 BulletDirection, WeaponInstance? Weapon, ItemInstanceId ExplosiveInstanceId)
{
    /// <summary>
    /// Derived from the instance id, so the two cannot disagree. Effects and camera shake look up
    /// item data by it, while radius and damage come from the instance.
    /// </summary>
    public ItemId ExplosiveItemId => ExplosiveInstanceId.TargetItemId;
}

public interface IExplosionListener
{
    void OnExplosion(ExplosionSignal signal);
}

public sealed class ExplosionSignalHandler(IExplosionBusSubscriber bus, List<IExplosionListener> listeners)
    : ASignalHandler<ExplosionSignal, IExplosionListener>(bus, listeners, (l, s) => l.OnExplosion(s));

public interface IExplosionBus : ISignalBus;

public interface IExplosionBusSubscriber : ISignalBusSubscriber;

public sealed class ExplosionSignalBus : BaseSignalBus, IExplosionBus, IExplosionBusSubscriber
{
    public ExplosionSignalBus() => DeclareSignal<ExplosionSignal>();
}
