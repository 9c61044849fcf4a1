namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindArms()
    {
        Bind<InventoryWeaponHelper>();
        Bind<EmptyHandsState>();
        Bind<FistsState>();
        Bind<ArmedState>();
        Bind<HealingState>();
        Bind<ReloadingState>();
        Bind<SheathingState>();
        Bind<UnsheathingState>();
        Bind<ShieldReloadingState>();
        Bind<ShootingState>();
        Bind<OutOfAmmoState>();
        Bind<ThrowingState>();
        Bind<ArmsFsm>().AndSelf();
        BindSelf<ReloadingStateRifleStrategy>();
        BindSelf<ReloadingStateShotgunStrategy>();
        BindSelf<EmptyReloadingStateStrategy>();
        Bind<ReloadingStateStrategyDatabase>();
        BindSelf<ShootingStrategy>();
        BindSelf<LocalPlayerMagneticShootingStrategy>();
        BindSelf<MeleeShootingStrategy>();
        BindSelf<LocalPlayerTargetCaptureShootingStrategy>();
        BindSelf<BotTargetCaptureShootingStrategy>();
        Bind<ShootingStrategyDatabase>();
        BindSelf<NormalAimingStrategy>();
        BindSelf<SniperAimingStrategy>();
        Bind<AimingStrategyDatabase>();
    }

    private void BindAimingModifiers()
    {
        Bind<AimingAssistModifier>();
        Bind<AimingAssistCache>();
        Bind<CharacterModifiersAimingHandler>();
        Bind<WeaponAccuracyAimingHandler>();
    }

    private void BindAccuracy()
    {
        Bind<WeaponAccuracyUpdater>();
        Bind<WeaponAccuracyResetter>();
        Bind<WeaponAccuracyResetListener>();
        Bind<WeaponAccuracyStrategyNormal>();
        Bind<WeaponAccuracyStrategyAiming>();
        Bind<WeaponAccuracyStrategyDatabase>();
        Bind<WeaponAccuracyStrategySwitcher>();
        Bind<WeaponRecoilHelper>();
        Bind<WeaponAccuracyModelFiller>().Eager();
        Bind<WeaponAccuracySystem>();
    }

    private void BindTrigger()
    {
        Bind<QuickAttackHandler>();
        Bind<FireModeStrategyDatabase>();
        Bind<FireModeController>();
        Bind<FireModeSettings>();
        Bind<SmartFireModeStrategy>().AndSelf();
        BindSelf<SprayFireModeStrategy>();
        BindSelf<SingleFireModeStrategy>();
        Bind<WeaponShotEffectController>();
        Bind<WeaponShotEffectPlayerFactory>();
    }

    private void BindTargetCapture()
    {
        Bind<TargetCaptureController>();
        Bind<TargetCapturePlayerInAimChangedHandler>();
        Bind<LocalPlayerPlayersInAimProvider>();
        Bind<LocalPlayerAimingConeChecker>();
        BindSelf<WeaponSpeedAura>().Transient();
        Bind<WeaponAuraApplicator>();
        Bind<MeleeWeaponTrailActivator>();
    }
}
