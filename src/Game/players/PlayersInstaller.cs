/*
 * Tells the container how to build whatever creates, drives, hurts and removes the participants of
 * a scene. InstallBindings calls the groups one after another and each group adds its bindings
 * line by line, so the turn of a binding depends on its place among all groups, not just in its
 * own. Signals and stores come first, then the steps that build a participant, damage, bots, auras
 * and abilities, and the statistics counters last. Moving a line can therefore change how the game
 * behaves even though everything still resolves.
 */
using Core.Abilities;
using Core.Ai;
using Core.Ai.Behaviours;
using Core.Ai.Movement;
using Core.Ai.Pathfinding;
using Core.Ai.RoundMatching;
using Core.Ai.Sensors;
using Core.Analytics;
using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Database;
using Core.Explosions.Damage;
using Core.Inventory;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Common.Abilities.Shield;
using Game.Common.Cameras.Rig.Shake;
using Game.Common.Ui.QuickAction.Controllers;

namespace Game.Common.Installers;

/// <summary>
/// Everything that runs the participants of a scene. The order matters: it is the order in which the fillers build a
/// participant, the listeners hear a signal, and the systems run in a frame.
/// </summary>
public sealed class PlayersInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindSignals();
        BindStores();
        BindLifecycle();
        BindDamage();
        BindBots();
        BindAuras();
        BindAbilities();
        // Included last, so the counters hear a hit or a death after the listeners bound above.
        // This also brings in BattleStatistics.
        Include(new StatisticsCountersInstaller());
    }

    /// <summary>
    /// Eager handlers are made up front and not on first request, so they are there to pass on a
    /// signal even if no class asks for them. The handlers for damage, death and ability changes
    /// are bound further down, in BindDamage and BindAbilities.
    /// </summary>
    private void BindSignals()
    {
        Bind<PlayerSignalBus>();
        BindSelf<PlayerAddedSignalHandler>().Eager();
        Bind<PlayerFillerManager>().AndSelf();
        BindSelf<LocalPlayerAddedSignalHandler>().Eager();
        BindSelf<PlayerRemovedSignalHandler>().Eager();
        BindSelf<PlayerEnableSignalHandler>().Eager();
        BindSelf<PlayerDisableSignalHandler>().Eager();
        BindSelf<SkinChangedSignalHandler>().Eager();
        BindSelf<WeaponChangedSignalHandler>().Eager();
        BindSelf<WeaponAimingSignalHandler>().Eager();
        BindSelf<WeaponReloadingSignalHandler>().Eager();
        BindSelf<WeaponReloadedSignalHandler>().Eager();
        BindSelf<WeaponShootingSignalHandler>().Eager();
        BindSelf<FireModeChangedSignalHandler>().Eager();
        BindSelf<PlayerShotSignalHandler>().Eager();
        BindSelf<BulletDeathSignalHandler>().Eager();
        BindSelf<PlayerCameraVisibilityChangedHandler>().Eager();
        BindSelf<TargetCaptureStatusChangedHandler>().Eager();
        BindSelf<PlayerInAimChangedSignalHandler>().Eager();
        BindSelf<PlayerHealthLevelChangedSignalHandler>().Eager();
        Bind<QuickAttackSignalHandler>();
        Bind<QuickAttackNotifier>();
    }

    private void BindStores()
    {
        Bind<ProfileLocalPlayerProvider>();
        Bind<ProfileRemotePlayerProvider>();
        Bind<ProfileBotPlayerProvider>();
        Bind<LocalPlayerTeamProvider>();
        // Bind offers a class by its interfaces, as BattleStatistics is taken as
        // IBattleStatistics. AndSelf adds the class itself, which PlayerDeadStatisticsCounter and
        // GameplayStatisticsDatabase need, as both take a PlayersContext.
        Bind<PlayersContext>().AndSelf();
        Bind<BodyViewDatabase>();
        Bind<BodyDatabase>();
        Bind<PlayersDatabase>();
        Bind<ProfileDatabase>();
        Bind<PlayerInventoriesDatabase>();
        Bind<CharacterDatabase>();
        Bind<CharacterContextDatabase>();
        Bind<CharacterControlsDatabase>();
        Bind<ArmsContextDatabase>();
        Bind<WeaponEntityDatabase>();
        Bind<AnimatorViewsCollectionDatabase>();
        Bind<WeaponEntityHelper>();
        Bind<PlayerVisibleHelper>();
        Bind<WeaponSpawner>();
        Bind<WeaponHandsSpawner>();
        Bind<ItemSpawner>();
        Bind<ItemHelper>();
        Bind<AimingHelper>();
        Bind<SpringRotation>();
    }

    private void BindLifecycle()
    {
        Bind<LocalPlayerFactory>();
        Bind<PlayerFactory>();
        Bind<PlayersManager>();
        Bind<PlayerActivateManager>().Eager();
        Bind<BodyViewSoundBuilder>();
        Bind<BodyViewHittingBuilder>();
        Bind<BodyViewsBuilder>();
        // From here the fillers build a participant step by step: character, inventory, body, body
        // view, weapon, and later controls and arms. A new filler belongs below those whose
        // results it reads.
        Bind<PlayerCharacterFiller>();
        Bind<PlayerInventoryFiller>();
        Bind<PlayerBodyFiller>();
        Bind<PlayerBodyViewFiller>();
        Bind<PlayerBodyViewSkinChangedListener>();
        Bind<PlayerWeaponEntityFiller>();
        Bind<PlayerDamageableFiller>();
        Bind<PlayerCharacterControlsFiller>();
        Bind<PlayerCharacterContextFiller>();
        Bind<PlayerArmsContextFiller>();
        Bind<StartingInventoryFiller>();
        Bind<CameraLinker>();
        Bind<LocalPlayerCameraSwitcher>();
        Bind<LocalPlayerArmsSwitcher>();
        Bind<PlayerCharacterEnabler>();
        Bind<PlayerArmsContextListener>();
        Bind<CharacterFsmManager>().AndSelf().Eager();
        Bind<ArmsFsmManager>().AndSelf().Eager();
        Bind<PlayerWeaponHelper>();
        Bind<PlayerArmsHelper>();
        Bind<LocalPlayerWeaponHelper>();
    }

    private void BindDamage()
    {
        Bind<HitBulletHandler>();
        Bind<CurveWeaponDistanceDamageModificator>();
        Bind<DamageWeaponEvaluator>();
        // For names the class that receives the binding, which makes a chain: the evaluator gets
        // the shield calculator, that one gets the bot multiplier, and that one gets the default
        // calculator. To add a step, point the link before it at the new class, and the new class
        // at the next link.
        Bind<DefaultDamageWeaponCalculator>().For<BotDamageMultiplierDamageWeaponCalculator>();
        Bind<BotDamageMultiplierDamageWeaponCalculator>().For<ShieldAbilityDamageWeaponCalculator>();
        Bind<ShieldAbilityDamageWeaponCalculator>().For<DamageWeaponEvaluator>();
        Bind<ExplosionHitHandler>();
        Bind<ExplosiveDistanceDamageModificator>();
        Bind<DamageExplosionEvaluator>();
        // The same kind of chain for explosions, one link shorter: no bot multiplier stands
        // between the plain calculator and the shield.
        Bind<DamageExplosionCalculator>().For<ShieldAbilityDamageExplosionCalculator>();
        Bind<ShieldAbilityDamageExplosionCalculator>().For<DamageExplosionEvaluator>();
        Bind<DamageApplicator>();
        Bind<DamageController>();
        Bind<DamageSystem>();
        Bind<BackstabChecker>();
        // Stands below DamageSystem, so a frame's damage is worked through before deaths are.
        Bind<PlayerDeathSystem>();
        Bind<PlayerDamageSignalHandler>();
        Bind<PlayerDeadSignalHandler>();
        Bind<PlayerShootCameraShake>();
        Bind<PlayerBodyViewListener>();
    }

    private void BindBots()
    {
        // The common fillers of BindLifecycle are bound earlier, so the AI is added to a
        // participant that already has its body and arms.
        Bind<BotAiFiller>().Eager();
        Bind<BBVariablesUpdater>();
        Bind<BotFireMode>();
        Bind<AiNamesProvider>();
        Bind<AiModelDatabase>();
        Bind<AiEntityFactory>();
        Bind<AiBehaviourFiller>();
        Bind<BodyActualizationSystem>();
        Bind<AiSensorRefreshSystem>();
        Bind<GridPathBuilder>().Transient();
        // Factories are bound here in place of their products, so each bot can be given its own
        // follower, steering, rotation and memory.
        BindSelf<GridPathFollower.Factory>();
        BindSelf<SteeringSystem.Factory>();
        BindSelf<BodyRotationSystem.Factory>();
        BindSelf<SensoryMemory.Factory>();
        Bind<SensoryMemory.DeadForgettingHelper>();
        Bind<LootMemory.ForgettingHelper>();
        Bind<EnemyTargetAiSensor>();
        Bind<VisionAiSensor>();
        Bind<HearingAiSensor>();
        Bind<LootVisionAiSensor>();
        Bind<BotIdGenerator>();
        Bind<BotFactory>();
        Bind<BotMediator>();
        Bind<BotStorage>();
        Bind<BotCharacterFiller>().AndSelf();
        Bind<AiEntityHelper>().AndSelf();
        Bind<AiLootHelper>().AndSelf();
        BindSelf<AimingTimeCalculator>();
        Bind<PlayersTeamFactory>();
    }

    private void BindAuras()
    {
        Bind<LocalPlayerHealthObservable>().AndSelf();
        Bind<CharacterAurasObserver>();
        Bind<CharacterBuffsObserver>();
        Bind<PlayerAuraFiller>();
        Bind<AuraApplicator>();
        Bind<RegenerationStrategiesBuilder>().AndSelf();
        // The auras from here on are transient: two participants with the same aura hold two
        // objects, and the state of one does not reach the other.
        Bind<GodModeAura>().AndSelf().Transient();
        Bind<StaminaRegenerationAura>().AndSelf().Transient();
        Bind<HealthRegenerationAura>().AndSelf().Transient();
        Bind<SprintAura>().AndSelf().Transient();
        Bind<AgilityAura>().AndSelf().Transient();
        Bind<DurabilityAura>().AndSelf().Transient();
        Bind<SpecializationAura>().AndSelf().Transient();
        Bind<IronGripAura>().AndSelf().Transient();
        Bind<InvulnerabilityOnSpawnAura>().AndSelf().Transient();
        Bind<RecuperationAura>().AndSelf().Transient();
        Bind<AssaultAura>().AndSelf().Transient();
        Bind<ConsistencyAura>().AndSelf().Transient();
        Bind<RageAura>().AndSelf().Transient();
        Bind<NewbieProtectorBuff>().AndSelf().Transient();
    }

    private void BindAbilities()
    {
        // The last filler in the order of all groups, so it runs when the stores and auras are
        // already filled.
        Bind<PlayerAbilityEntityFiller>();
        BindSelf<AbilitiesFabric>();
        Bind<AbilitiesController>().AndSelf();
        Bind<PassiveAbilitiesController>();
        BindSelf<AbilityStateChangedSignalHandler>().Eager();
    }
}
