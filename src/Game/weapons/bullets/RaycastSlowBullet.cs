using Core.Characters.Weapons;
using Core.Damageable;
using Core.Inventory.Weapons;
using Core.Players;
using Engine.Mediators;

namespace Core.Weapons.Bullets;

/// <summary>A rocket or a bolt: each frame it tests the stretch it is about to fly.</summary>
public sealed class RaycastSlowBullet(
    IRaycastBulletView view,
    BulletId id,
    IDamageableInfoProvider damageables,
    IBodyHitCollidersHelper hitboxes,
    IPlayerBus bus) : ASingleContactBullet(id), IDynamicUpdatable
{
    // Range and speed each exceed the weapon's by up to this share.
    private const float Scatter = 0.1f;

    private IBulletMovingStrategy _flight = null!;
    private Vector3 _origin;
    private float _maxDistance;
    private float _distance;
    private float _timer;

    public override void Launch(PlayerId owner, WeaponInstance weapon, Ray direction, IBulletMovingStrategy? movingStrategy)
    {
        OwnerId = owner;
        WeaponInstance = weapon;
        View = view.Owner;
        _origin = direction.Origin;
        _maxDistance = Scattered(weapon.Distance);
        _flight = movingStrategy ?? new SlowBulletMovingStrategy();
        _flight.Launch(_origin, direction.Direction, Scattered(weapon.ProjectileSpeed));
        view.Subscribe(_ => LifeState = EBulletLifeState.Dead);
        view.Launch(_origin, direction.Direction);
    }

    public bool Update(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer > WeaponInstance.BulletLifeTime)
        {
            End(EBulletDeathReason.Timer);
        }

        var stretch = _flight.Velocity * deltaTime;
        Contact = FindContact(stretch);
        if (Contact is not null)
        {
            End(EBulletDeathReason.Contact);
        }

        _distance += stretch;
        if (_distance >= _maxDistance)
        {
            End(EBulletDeathReason.Distance);
        }

        // It stops where it struck: the rest of the frame's move would carry a blast through the wall.
        _flight.Move(deltaTime);
        var position = Contact?.Point ?? _flight.Position;
        view.Move(position, _flight.Direction);
        if (LifeState == EBulletLifeState.Alive)
        {
            return true;
        }

        if (WeaponInstance.Flags.IsSet(EWeaponFlags.BulletDeathSignal))
        {
            bus.Fire(new BulletDeathSignal(OwnerId, WeaponInstance, position, _flight.Direction, DeathReason));
        }

        view.Die();
        return false;
    }

    private static float Scattered(float value) => value + Rng.Play.Value * value * Scatter;

    private void End(EBulletDeathReason reason)
    {
        LifeState = EBulletLifeState.Diyng;
        DeathReason = reason;
    }

    // The shooter's own hitboxes are flown through, but whatever stands behind them in the same stretch is not.
    private BulletContactData? FindContact(float stretch)
    {
        const float StepPastShooter = 0.01f;

        var ray = new Ray(_flight.Position, _flight.Direction);
        while (Physics.Raycast(ray, out var hit, stretch, TangibleLayers))
        {
            var victim = damageables.GetDamageablePlayerId(hit);
            if (victim != OwnerId)
            {
                return hitboxes.MakeContact(this, _origin, hit, victim);
            }

            stretch -= hit.Distance + StepPastShooter;
            ray = new(ray.GetPoint(hit.Distance + StepPastShooter), ray.Direction);
        }

        return null;
    }
}
