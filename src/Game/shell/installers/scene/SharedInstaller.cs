namespace Game.Common.Installers;

/// <summary>The services that the Camp and every match have in common. The steps lie in the files beside this one.</summary>
public sealed partial class SharedInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindInitialization();
        BindHelpers();
        BindUi();
        BindVision();
        BindHud();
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

    private void BindInitialization()
    {
        Bind<RoutineSceneManager>();
        Bind<InitializeMediator>().Eager();
        Bind<EngineEventMediator>().Eager();
        Bind<EngineEventDynamicMediator>().Eager();
        Bind<EngineSceneEventMediator>().Eager();
        Bind<GameModeEventMediator>().Eager();
    }

    partial void BindHelpers();
    partial void BindUi();
    partial void BindHud();
    partial void BindCharacter();
    partial void BindArms();
    partial void BindWeapons();
    partial void BindAbilities();
    partial void BindExplosions();
    partial void BindDamageable();
    partial void BindInteractable();
    private void BindCollision() => Bind<PlayerCollisionHandler>();
    partial void BindLootAndBoxes();
    partial void BindAimingModifiers();
    partial void BindStatistics();
    partial void BindLoadout();
    partial void BindNotSorted();
    partial void BindAudio();
    partial void BindPlayerInput();
}
