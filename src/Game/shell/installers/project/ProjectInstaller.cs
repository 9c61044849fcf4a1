/*
 * Builds the base of the project context: mediators, resource access, scene switching, the loading
 * screen, game settings and statistics. The two mediators and the routine manager are eager and
 * are bound ahead of the other services. Bindings are mixed with direct action:
 * ConfigureApplication changes the running host while installation is still going on, so its
 * effect does not wait for a service to be requested.
 */
using Core.Assets;
using Core.GameMode;
using Core.GameMode.SceneSwitcher;
using Core.GameMode.SceneTutorial;
using Core.GameStatistics;
using Core.Shared;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.Extensions.Runtime.TimeProvider;
using Engine.Mediators;
using Game.Common.Resources;
using Game.Common.Windows;
using Orvo.Statistics;

namespace Game.Common.Installers;

/// <summary>The first installer of the project context: the saved settings must load before anything that writes to them starts.</summary>
public sealed class ProjectInstaller : Installer
{
    public required PoolTemplatesListAssets TutorialTemplatesListAssets { get; init; }
    public required PlayerSkinAssetCatalogBindingConfig PlayerSkinAssetCatalogBindingConfig { get; init; }
    public required Template<LoadScreenView> LoadScreenView { get; init; }
    public required ApplicationSettings Application { get; init; }

    protected override void InstallBindings()
    {
        // The narrowing may name a consumer that is bound later: SceneTutorialFactory is added
        // only in BindLoadingScreen. It names the interface and not the class.
        BindInstance(TutorialTemplatesListAssets).For<ISceneTutorialFactory>();
        BindInstance(PlayerSkinAssetCatalogBindingConfig);
        Bind<InitializeMediator>().Eager();
        Bind<EngineEventMediator>().Eager();
        Bind<RoutineProjectManager>().Eager();
        BindResources();
        BindSceneSwitching();
        BindLoadingScreen();
        Bind<GameSettingsController>();
        Bind<CameraSettingsController>();
        Bind<LocalPlayerProfile>();
        Bind<QualityChoice>();
        // Statistics keep their bindings in an installer of their own, which runs here as part of
        // this one.
        Include(new StatisticsInstaller());
        ConfigureApplication();
        BindInstance(Application.TimeServer);
        Bind<EngineTimeProvider>();
        Bind<GameStatisticsStorage>();
        Bind<GunfightModeUnlockABTestProvider>();
        Bind<FasterGameRunABTestProvider>();
    }

    private void BindResources()
    {
        Bind<ResourcesProvider>();
        Bind<ResourcesRepository>();
        Bind<AssetCatalogWrapper>();
    }

    private void BindSceneSwitching()
    {
        Bind<CampScenePreloader>();
        Bind<BattleScenePreloader>();
        Bind<SkinPreloader>();
        Bind<SceneResourcesPreloader>();
        Bind<GameModeSwitcher>();
        Bind<GameModeInfoDatabase>();
        Bind<SceneInfoDatabase>();
        Bind<SceneLoadingInfoDatabase>();
        Bind<SceneSwitchService>();
    }

    private void BindLoadingScreen()
    {
        // As with the tutorial list, the template is tied to the interface of its consumer and not
        // to LoadScreenPresenter itself.
        BindInstance(LoadScreenView).For<ILoadScreenPresenter>();
        Bind<LoadScreenPresenter>();
        Bind<BackgroundDatabase>();
        Bind<BackgroundDataService>();
        Bind<SceneTutorialFactory>();
    }

    private void ConfigureApplication()
    {
        Host.Current.RunsInBackground = true;
        // Applied to the host directly and read once, so changing ApplicationSettings afterwards
        // has no effect here. With the default settings the target is 30 frames a second; 0 asks
        // for as many as the machine gives.
        Host.Current.TargetFrameRate = Application.TargetFrameRate;
    }
}
