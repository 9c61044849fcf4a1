/*
 * Registers the services of a Battle Royale match: window presenters, the airplane, spawn points,
 * timing, rewards and two state machines. InstallBindings runs the groups in turn and holds no
 * logic of its own. The views and marker objects are bound separately, by the two Battle Royale
 * template installers.
 */
using Core.Assets;
using Core.Characters.Arms;
using Core.Weapons.BulletEffects;
using Game.BattleRoyale;
using Game.BattleRoyale.Airplane;
using Game.BattleRoyale.Gameplay.Fsm;
using Game.BattleRoyale.Windows;
using Game.Common.Cameras.Rig;
using Game.Common.Gameplay;
using Game.Common.Input;
using Game.Common.SpawnPoints;
using Game.Common.Windows;
using AirplaneState = Game.BattleRoyale.Gameplay.Fsm.AirplaneState;
using GameOverState = Game.BattleRoyale.Gameplay.Fsm.GameOverState;

namespace Game.Common.Installers;

public sealed class BattleRoyaleInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<AirplaneCameraController>().AndSelf();
        BindWindows();
        Bind<AirplaneInput>();
        Bind<AirplaneSpawner>();
        BindNotSorted();
        BindGameplayFsm();
        BindPanelsFsm();
    }

    private void BindWindows()
    {
        Bind<BattleResultsWindowPresenter>().AndSelf();
        Bind<BattleResultsAdsController>();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
        BindSelf<TopButtonsPanelTransitions>();
        BindSelf<PlayersWindowTransitions>();
        Bind<GameInfoPanelPresenter>().AndSelf();
        Bind<TopButtonsPanelPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        // Bound for TemplatesPool alone. Camp and Deathmatch pass a name and number of their own.
        BindInstance(TemplatesPool.Settings("BattleRoyale", 64)).For<TemplatesPool>();
        Bind<Timer>();
        Bind<ContactEffectsAhead>();
        Bind<HeldViewsAhead>();
        Bind<TimerAnimationController>();
        // Eager has it created without waiting for another service to ask for it.
        Bind<BattleRoyaleTimeController>().Eager();
        Bind<GameplayObserver>();
        Bind<GameOverController>();
        Bind<GameOverOperations>();
        // Each of these three is bound under a single interface. The views of matching name come
        // from the markers that BattleRoyaleTemplatesInstaller instantiates.
        Bind<ISpawnPointProviderPlayer, SpawnPointProviderPlayerController>();
        Bind<ISpawnPointProviderItemBox, SpawnPointProviderItemBoxController>();
        Bind<ISpawnPointProviderLandingArea, SpawnPointProviderLandingAreaController>();
        Bind<PlayGameplayMusicController>().Eager();
        Bind<DeathAreaDatabase>();
        Bind<BattleResultsBuilder>();
        Bind<RewardCalculatorBattleRoyale>();
        Bind<AirplaneProvider>().AndSelf();
        Bind<AirplaneFactory>();
        // A nested factory, bound as its own class.
        BindSelf<AirplaneController.Factory>();
    }

    private void BindGameplayFsm()
    {
        Bind<LoadingState>();
        // The using alias above fixes which AirplaneState is meant, as it does for GameOverState,
        // a name that Deathmatch also uses for a state of its own.
        Bind<AirplaneState>();
        Bind<AirportState>();
        Bind<AirdropState>();
        Bind<GameplayState>();
        Bind<GameOverState>();
        Bind<GameplayFsm>().AndSelf();
    }

    /// <summary>
    /// Separate from the gameplay machine, though phases are mirrored: the airport has AirportState
    /// there and AirportPanelState here. A new phase with its own HUD needs a binding in both
    /// groups.
    /// </summary>
    private void BindPanelsFsm()
    {
        Bind<HudPanelsMediatorGameplay>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<AirdropPanelState>();
        Bind<AirportPanelState>();
        Bind<AirplanePanelState>();
        Bind<GameOverPanelState>();
        Bind<GameplayPanelState>();
    }
}
