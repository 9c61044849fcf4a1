/*
 * Builds a travelling, instantaneous or melee bullet, each with a fresh id, according to the
 * weapon's projectile. The kinds listed in CanHandle must match the switch in Create, which throws
 * for any other. Bullets come back without owner or weapon, so the caller has to launch them.
 */
using Core.Assets;
using Core.Damageable;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.BulletEffects;
using Engine.Mediators;

namespace Core.Weapons.Bullets;

/// <summary>Turns a weapon's kind of projectile into a bullet with its view.</summary>
public sealed class RaycastBulletFactory(
    IGeneratorBulletId ids,
    IPool pool,
    IDamageableInfoProvider damageables,
    IDynamicEngineEventMediator mediator,
    IBodyHitCollidersHelper hitboxes,
    IPlayerBus bus,
    IBulletEffectsSelector effects,
    WeaponsSettings settings) : IBulletImplementationFactory
{
    public bool CanHandle(WeaponInstance weapon) => weapon.Projectile
        is EWeaponProjectile.Rocket
        or EWeaponProjectile.Instantaneous
        or EWeaponProjectile.Projectile
        or EWeaponProjectile.Melee
        or EWeaponProjectile.ButtGun;

    public IBullet Create(WeaponInstance weapon)
    {
        var id = ids.Next();
        return weapon.Projectile switch
        {
            EWeaponProjectile.Rocket or EWeaponProjectile.Projectile => CreateTravelling(weapon, id),
            EWeaponProjectile.Instantaneous => new RaycastBullet(SpawnView(weapon), id, damageables),
            EWeaponProjectile.Melee or EWeaponProjectile.ButtGun => new MeleeBullet(damageables, hitboxes, id, bus),
            _ => throw new ArgumentOutOfRangeException(nameof(weapon), weapon.Projectile, "There is no bullet of this kind."),
        };
    }

    private RaycastSlowBullet CreateTravelling(WeaponInstance weapon, BulletId id)
    {
        var bullet = new RaycastSlowBullet(SpawnView(weapon), id, damageables, hitboxes, bus);
        // Update is what moves this bullet and ends it, so unregistered it would hang where it
        // started. Launch must come before the first Update, which reads the flight that Launch
        // sets.
        mediator.Add(bullet);
        return bullet;
    }

    private IRaycastBulletView SpawnView(WeaponInstance weapon)
    {
        // The weapon's type decides here, not its projectile: a Rocket projectile from any other
        // type of weapon gets the template of its ammo.
        var template = weapon.Type == EWeaponType.RocketLauncher
            ? settings.RocketLauncherBulletTemplate
            : effects.SelectWith(weapon.AmmoItem.Type).BulletTemplate;
        return pool.Spawn(template).Get<IRaycastBulletView>();
    }
}
