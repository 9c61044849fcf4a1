/*
 * Binds what a character needs to use hands and weapons, in five groups: arms states, aiming
 * modifiers, accuracy, trigger handling and target capture. One pattern returns in several of
 * them: the variants of a behaviour are bound one by one, beside a database class for that kind of
 * variant. A new variant therefore needs a binding here as well as a class.
 */
using Core.Characters.Arms;
using Core.Characters.Arms.Strategies;
using Core.Characters.Weapons;
using Core.Characters.Weapons.ShotEffects;
using Core.Inventory.Weapons;
using Core.QuickAttack.Controllers;
using Core.Weapons.Accuracy;
using Core.Weapons.Aiming;
using Core.Weapons.Auras;
using Core.Weapons.TargetCapture;
using Game.Common.AimingModifiers;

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
        // Bound beside its states; a state missing from the lines above is unknown to the
        // container.
        Bind<ArmsFsm>().AndSelf();
        // AndSelf lets a strategy be requested by its concrete class as well as by its interfaces,
        // so one particular variant can be picked out of several that share an interface.
        Bind<ReloadingStateRifleStrategy>().AndSelf();
        Bind<ReloadingStateShotgunStrategy>().AndSelf();
        Bind<EmptyReloadingStateStrategy>().AndSelf();
        Bind<ReloadingStateStrategyDatabase>();
        Bind<ShootingStrategy>().AndSelf();
        Bind<LocalPlayerMagneticShootingStrategy>().AndSelf();
        Bind<MeleeShootingStrategy>().AndSelf();
        Bind<LocalPlayerTargetCaptureShootingStrategy>().AndSelf();
        Bind<BotTargetCaptureShootingStrategy>().AndSelf();
        Bind<ShootingStrategyDatabase>();
        Bind<NormalAimingStrategy>().AndSelf();
        Bind<SniperAimingStrategy>().AndSelf();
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
        // The accuracy strategies are bound without AndSelf, unlike those for shooting and
        // reloading, so they are not offered by their concrete class.
        Bind<WeaponAccuracyStrategyNormal>();
        Bind<WeaponAccuracyStrategyAiming>();
        Bind<WeaponAccuracyStrategyDatabase>();
        Bind<WeaponAccuracyStrategySwitcher>();
        Bind<WeaponRecoilHelper>();
        // The only accuracy service that is made at once; the others wait until something needs
        // them.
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
        Bind<SprayFireModeStrategy>().AndSelf();
        Bind<SingleFireModeStrategy>().AndSelf();
        Bind<WeaponShotEffectController>();
        Bind<WeaponShotEffectPlayerFactory>();
    }

    private void BindTargetCapture()
    {
        Bind<TargetCaptureController>();
        Bind<TargetCapturePlayerInAimChangedHandler>();
        Bind<LocalPlayerPlayersInAimProvider>();
        Bind<LocalPlayerAimingConeChecker>();
        // Transient, so each request gets an aura object of its own and not one shared between
        // users.
        BindSelf<WeaponSpeedAura>().Transient();
        Bind<WeaponAuraApplicator>();
        Bind<MeleeWeaponTrailActivator>();
    }
}
