/*
 * Fixes which binding steps run for a shared scene and in which order. InstallBindings is the
 * single entry: it starts with the mediators, goes through the steps of the partial class and ends
 * with the common settings. A Bind method added to another part does nothing until it is called
 * from here or from a step that is.
 */
using Core.Players;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.Mediators;
using Game.Common.Gameplay;

namespace Game.Common.Installers;

/// <summary>The services that the Camp and every match have in common. The steps lie in the files beside this one.</summary>
public sealed partial class SharedInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindInitialization();
        BindHelpers();
        BindUi();
        BindCharacter();
        BindAccuracy();
        BindTrigger();
        BindArms();
        BindWeapons();
        BindTargetCapture();
        BindAbilities();
        BindExplosions();
        BindDamageable();
        BindInteractable();
        BindCollision();
        BindLootAndBoxes();
        BindAimingModifiers();
        BindStatistics();
        BindLoadout();
        BindNotSorted();
        BindAudio();
        BindPlayerInput();
        Bind<CommonSettingsProvider>().AndSelf();
    }

    /// <summary>
    /// The five mediators are marked Eager, while RoutineSceneManager is not. Keep the mark on a
    /// mediator added here, so that it is treated like the others.
    /// </summary>
    private void BindInitialization()
    {
        Bind<RoutineSceneManager>();
        Bind<InitializeMediator>().Eager();
        Bind<EngineEventMediator>().Eager();
        Bind<EngineEventDynamicMediator>().Eager();
        Bind<EngineSceneEventMediator>().Eager();
        Bind<GameModeEventMediator>().Eager();
    }

    private void BindCollision() => Bind<PlayerCollisionHandler>();
}
