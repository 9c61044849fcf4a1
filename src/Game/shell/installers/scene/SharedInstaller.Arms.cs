namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindArms()
    {
        Bind<InventoryWeaponHelper>();
    }

    partial void BindAimingModifiers()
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

    private void BindVision()
    {
        Bind<PlayerVisibleTeamProvider>().AndSelf();
        Bind<AimingAssistController>();
        Bind<PlayerSquareVisionProvider>();
        Bind<LocalPlayerVision>();
        Bind<VisionLineRayCast>().AndSelf();
        Bind<LocalPlayerPlayersVision>().AndSelf();
        Bind<VisiblePlayersVisibilityProvider>().AndSelf();
    }
}
