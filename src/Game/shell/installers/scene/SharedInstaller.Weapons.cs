/*
 * Registers the services for shooting, bullets, explosions, damageable objects and combat sounds.
 * InstallBindings calls the four steps one by one: weapons come first, then explosions and
 * damageables after target capture and abilities, and audio almost last. None of the steps calls
 * another, so a new one takes effect only once InstallBindings calls it.
 */
using Core.Damageable;
using Core.Explosions;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;
using Game.Common.Audio;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindWeapons()
    {
        Bind<ShootingController>();
        Bind<DispersionAngleCalculator>();
        Bind<BulletFactory>();
        Bind<RaycastBulletFactory>();
        // Belongs to the bullets although it concerns explosions; the explosion services
        // themselves are bound in BindExplosions.
        Bind<BulletDeathExplosionHandler>();
        Bind<BulletEffectsSelector>();
        Bind<BulletLifetimeSystem>();
        Bind<BodyHitCollidersHelper>();
        Bind<BulletDatabase>();
        Bind<GeneratorBulletId>();
        Bind<BulletEffectContactHandler>();
        Bind<BulletEffectController>().AndSelf();
        Bind<BulletEffectLimiter>().AndSelf();
        Bind<BulletEffectHelper>();
        Bind<BulletHitsCharacterContactHandler>();
        Bind<PenetrationBulletsProjector>();
    }

    private void BindExplosions()
    {
        Bind<ExplosionsController>();
        Bind<ExplosionContactsEmitter>();
        Bind<ExplosionEffectHandler>();
        Bind<ExplosionShakeCameraHandler>();
        Bind<ExplosionSignalBus>();
        // The only registration in these four steps that is marked Eager, and the only one made
        // with BindSelf.
        BindSelf<ExplosionSignalHandler>().Eager();
    }

    private void BindDamageable()
    {
        Bind<DamageableDatabase>();
        Bind<DamageablePlayerDatabase>();
        Bind<DamageableFactory>();
        Bind<GeneratorDamageableId>();
        Bind<DamageableRaycastListenerCrosshair>();
        Bind<DamageableInfoProvider>();
    }

    /// <summary>
    /// Holds the sounds of shots, reloading, deaths, bullet contacts and bomb explosions together,
    /// so a new combat sound player belongs here rather than in the step of the weapon or explosion
    /// that causes it.
    /// </summary>
    private void BindAudio()
    {
        Bind<PlayerPositionHelper>();
        Bind<PlayerShotSoundPlayer>();
        Bind<PlayerDeathSoundPlayer>();
        Bind<PlayerTargetDeathSoundPlayer>();
        Bind<BulletContactSoundPlayer>();
        Bind<WeaponReloadingSoundPlayer>();
        Bind<BombExplosionSoundPlayer>();
    }
}
