/*
 * Lists the kinds of projectile, with Bullet as the default value.
 */
namespace Core.Inventory.Weapons;

public enum EWeaponProjectile
{
    Bullet,
    Rocket,
    Grenade,
    EnergyBall,
    Instantaneous,
    Projectile,
    Melee,
    ButtGun,
}
