using Core.Damageable;
using Core.Inventory.Weapons;

namespace Core.Weapons.Bullets;

/// <summary>A bullet that arrives in the instant it is fired, and lives on only while its streak shows.</summary>
public sealed class RaycastBullet(IRaycastBulletView view, BulletId id, IDamageableInfoProvider damageables) : ASingleContactBullet(id)
{
    // Twenty casts, not two: a shot fired downwards crosses several of the shooter's own limbs and was lost before the foe.
    private const int MaximumTries = 20;
    private const float StepPastShooter = 0.05f;

    private static readonly LayerMask Layers = ~LayerMask.Of(Layer.Player);


    public override void Launch(PlayerId owner, WeaponInstance weapon, Ray direction, IBulletMovingStrategy? movingStrategy)
    {
        OwnerId = owner;
        WeaponInstance = weapon;
        View = view.Owner;
        view.Subscribe(_ => LifeState = EBulletLifeState.Dead);
        view.Launch(direction.Origin, direction.Direction);
        Contact = FindContact(direction);
        view.Move(Contact?.Point ?? direction.GetPoint(weapon.Distance), direction.Direction);
        view.Die();
    }

    private BulletContactData? FindContact(Ray ray)
    {
        for (var tries = 0; tries < MaximumTries && Physics.Raycast(ray, out var hit, WeaponInstance.Distance, Layers); tries++)
        {
            var victim = damageables.GetDamageablePlayerId(hit);
            if (victim != OwnerId)
            {
                return new(this, ray.Origin, hit) { DamageablePlayerId = victim };
            }

            ray = new(hit.Point + ray.Direction * StepPastShooter, ray.Direction);
        }

        return null;
    }
}
