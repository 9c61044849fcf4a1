/*
 * Registers the services of a team deathmatch: statistics, windows, timing, sounds, two state
 * machines, spawn points and bots. The order of the groups matters at the start, where the
 * statistics come before the presenters. Two services are wrapped by decorators, which consumers
 * receive through the same interface as the service itself.
 */
using Core.Ai;
using Core.Ai.Buffs;
using Core.Assets;
using Core.Characters.Arms;
using Core.Players;
using Core.Weapons.BulletEffects;
using Game.Common.Ai;
using Game.Common.Debugging;
using Game.Common.Gameplay;
using Game.Common.Outlines;
using Game.Common.SpawnPoints;
using Game.Common.Windows;
using Game.Deathmatch;
using Game.Deathmatch.Gameplay.Fsm;
using GameOverState = Game.Deathmatch.Gameplay.Fsm.GameOverState;

namespace Game.Common.Installers;

public sealed class DeathmatchInstaller : Installer
{
    protected override void InstallBindings()
    {
        // First, so that a death is counted before the HUD reads the scores.
        Bind<TeamDeathmatchStatistics>();
        BindWindows();
        BindNotSorted();
        BindGameplayFsm();
        BindPanelsFsm();
        BindSpawnPoints();
        BindAi();
        Bind<IChooseWeaponStrategy, RandomWeaponStrategy>();
        // Wraps the random strategy bound just above, so a request for IChooseWeaponStrategy
        // passes through the debug decorator first.
        Decorate<IChooseWeaponStrategy, DebugWeaponChooseDecorator>();
    }

    private void BindWindows()
    {
        BindSelf<TeamMatchResults>();
        Bind<DeathmatchResultsWindowPresenter>().AndSelf();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
        Bind<DeathmatchGameInfoPanelPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        // Settings for this mode's TemplatesPool and no other consumer.
        BindInstance(TemplatesPool.Settings("DeathmatchRange", 800)).For<TemplatesPool>();
        Bind<Timer>();
        Bind<ContactEffectsAhead>();
        Bind<HeldViewsAhead>();
        Bind<DeathmatchTimeController>();
        Bind<PlayGameplayMusicController>().Eager();
        Bind<DeathmatchTimeSoundController>().AndSelf();
        Bind<DeathmatchGameOverSoundController>().AndSelf();
        Bind<GameOverPlayerController>().AndSelf();
        Bind<GameBotAiSwitcher>();
        Bind<TeamReachedWinScoreChecker>();
        Bind<RewardCalculator>();
        Bind<OutlineTimerController>().AndSelf();
        Bind<FriendHighlightOutlineController>();
    }

    private void BindGameplayFsm()
    {
        BindSelf<TeamMatchOpening>();
        Bind<InitializeState>();
        Bind<GameStartState>();
        Bind<DeathmatchState>();
        // The using alias above ties this name to Deathmatch's own state, not to Battle Royale's
        // state of the same name.
        Bind<GameOverState>();
        Bind<GameplayFsm>().AndSelf();
    }

    private void BindPanelsFsm()
    {
        // In spite of its name this class is bound directly as the view interface, not through
        // Decorate as the other decorators are.
        Bind<IDeathmatchGameInfoPanelView, DeathmatchGameInfoPanelDecorator>();
        Bind<HudPanelsMediatorGameplay>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<DeathmatchPanelState>();
        // Defeat and victory have a panel state each, although the gameplay machine has one
        // GameOverState for both.
        Bind<DeathmatchLosePanelState>();
        Bind<DeathmatchWinPanelState>();
    }

    private void BindSpawnPoints()
    {
        Bind<DeathmatchSpawnPlayerPlacer>();
        Bind<SpawnPointsTeamProvider>();
        // Depends on the provider bound on the line above. Code that asks for
        // ISpawnPointsTeamProvider gets the decorator, so changing the provider alone does not
        // bypass it.
        Decorate<ISpawnPointsTeamProvider, ShuffleTeamSpawnPointsDecorator>();
        Bind<PointsOfInterestProvider>();
        Bind<PlayerRespawner>();
        Bind<DeathmatchPlayerRespawner>();
        Bind<SpawnPointsLootProvider>();
    }

    private void BindAi()
    {
        // Eager, so it exists without being requested; the buff services below are bound without
        // that.
        Bind<DeathmatchBotAiFiller>().AndSelf().Eager();
        Bind<AiBuffsObserver>();
        Bind<AiBuffDatabase>();
        Bind<AiBuffsApplicator>();
        Bind<AiBuffsFacade>();
        Bind<AiBuffCalculator>();
    }
}
