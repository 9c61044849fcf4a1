namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindWeapons()
    {
        Bind<ShootingController>();
        Bind<DispersionAngleCalculator>();
        Bind<BulletFactory>();
        Bind<RaycastBulletFactory>();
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

    partial void BindExplosions()
    {
        Bind<ExplosionsController>();
        Bind<ExplosionContactsEmitter>();
        Bind<ExplosionEffectHandler>();
        Bind<ExplosionShakeCameraHandler>();
        Bind<ExplosionSignalBus>();
        BindSelf<ExplosionSignalHandler>().Eager();
    }

    partial void BindDamageable()
    {
        Bind<DamageableDatabase>();
        Bind<DamageablePlayerDatabase>();
        Bind<DamageableFactory>();
        Bind<GeneratorDamageableId>();
        Bind<DamageableRaycastListenerCrosshair>();
        Bind<DamageableInfoProvider>();
    }

    partial void BindAudio()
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
