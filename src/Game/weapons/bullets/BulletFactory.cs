/*
 * Makes bullets and chooses how they fly. Create finds an implementation factory for the weapon
 * and registers the new bullet in the database, and the caller launches it.
 * GetBulletMovingStrategy depends only on the projectile kind and, for rockets, on the target.
 */
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Weapons.Bullets;

public interface IBulletFactory
{
    /// <summary>A new bullet, registered but not yet launched.</summary>
    IBullet Create(WeaponInstance weapon);

    /// <summary>How a shot at the target flies. A rocket must have a target.</summary>
    IBulletMovingStrategy GetBulletMovingStrategy(WeaponInstance weapon, PlayerId? target);
}

public interface IBulletImplementationFactory
{
    bool CanHandle(WeaponInstance weapon);

    IBullet Create(WeaponInstance weapon);
}

public sealed class BulletFactory(
    List<IBulletImplementationFactory> factories,
    IBulletDatabase bullets,
    IBodyDatabase bodies,
    HomingBulletMovingSettings homing) : IBulletFactory
{
    public IBullet Create(WeaponInstance weapon)
    {
        // The first match wins, so the order of the list decides when two factories can handle the
        // same weapon.
        foreach (var factory in factories)
        {
            if (factory.CanHandle(weapon))
            {
                var bullet = factory.Create(weapon);
                bullets.Add(bullet.Id, bullet);
                return bullet;
            }
        }

        throw new NotSupportedException($"No implementation for \"{weapon.Type}\" bullets");
    }

    /// <summary>
    /// A target given for the first two kinds is ignored. For a rocket, null throws, and the
    /// target's body is looked up at once, so callers check first that it exists.
    /// </summary>
    public IBulletMovingStrategy GetBulletMovingStrategy(WeaponInstance weapon, PlayerId? target) => weapon.Projectile switch
    {
        EWeaponProjectile.Instantaneous or EWeaponProjectile.Projectile => new SlowBulletMovingStrategy(),
        EWeaponProjectile.Rocket =>
            new HomingBulletMovingStrategy(homing, bodies.Get(target ?? throw new ArgumentNullException(nameof(target)))),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon.Projectile, "This kind of projectile does not fly."),
    };
}
