/*
 * Reacts to the signal of a bullet's death and credits the explosion to the bullet's owner. The
 * reason is not examined, so a bullet that ran out of time or distance explodes too.
 */
using Core.Characters.Weapons;
using Core.Explosions;

namespace Core.Weapons.Bullets;

/// <summary>Sets off a weapon's explosive wherever its bullet ends.</summary>
public sealed class BulletDeathExplosionHandler(IExplosionsController explosions) : IBulletDeathListener
{
    public void OnBulletDeath(BulletDeathSignal signal)
    {
        if (explosions.IsWeaponWithExplosive(signal.Weapon))
        {
            explosions.MakeExplosion(signal.OwnerId, signal.Position, signal.Direction, signal.Weapon, signal.Weapon.ExplosiveItemId);
        }
    }
}
