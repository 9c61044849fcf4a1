/*
 * Assembles the services of a Gunfight match: result windows, timers and sounds, bombs, spawn
 * points, bot AI and two state machines. One machine holds the stages of the match from its start
 * to game over, the other holds the HUD's panel states, and each is bound beside its own states.
 * Only the music controller and the bot filler are marked eager; the rest wait until something
 * needs them.
 */
using Core.Ai;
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
using Game.Gunfight;
using Game.Gunfight.Gameplay.Fsm;
using Game.Gunfight.Windows;
using GameOverState = Game.Gunfight.Gameplay.Fsm.GameOverState;

namespace Game.Common.Installers;

public sealed class GunfightInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindNotSorted();
        BindGameplayFsm();
        BindPanelsFsm();
        BindBombs();
        BindSpawnPoints();
        BindPlayerAi();
        Bind<GameplayOperations>();
        Bind<GunfightFlagController>();
        Bind<CaptureFlagController>();
        Bind<IChooseWeaponStrategy, RandomWeaponStrategy>();
        // Wraps the strategy bound on the line above, so whoever asks for IChooseWeaponStrategy
        // gets the debug decorator with the random choice inside. Keep it after that binding,
        // which it has to wrap.
        Decorate<IChooseWeaponStrategy, DebugWeaponChooseDecorator>();
    }

    private void BindWindows()
    {
        BindSelf<TeamMatchResults>();
        Bind<GunfightBattleResultsWindowPresenter>().AndSelf();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
        Bind<GunfightGameInfoPanelPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("GunfightRange", 80)).For<TemplatesPool>();
        Bind<Timer>();
        Bind<ContactEffectsAhead>();
        Bind<HeldViewsAhead>();
        Bind<GunfightTimeController>();
        Bind<CaptureTimeController>();
        Bind<PlayGameplayMusicController>().Eager();
        Bind<RewardCalculator>();
        Bind<OutlineTimerController>().AndSelf();
        Bind<FriendHighlightOutlineController>();
        Bind<GunfightTimeSoundController>().AndSelf();
        Bind<CaptureTimeSoundController>().AndSelf();
        Bind<GunfightGameOverSoundController>();
        Bind<GameOverPlayerController>().AndSelf();
        Bind<GameBotAiSwitcher>();
        Bind<PlayerRespawner>();
        Bind<GunfightPlayerRespawner>();
    }

    private void BindGameplayFsm()
    {
        BindSelf<TeamMatchOpening>();
        Bind<InitializeState>();
        Bind<GameStartState>();
        Bind<GunfightState>();
        Bind<CaptureFlagState>();
        // The alias among the using lines pins this name to the state in
        // Game.Gunfight.Gameplay.Fsm. SharedInstaller binds a different GameOverState for the
        // character, so dropping the alias could make the name ambiguous or point it at the wrong
        // type.
        Bind<GameOverState>();
        Bind<GameplayFsm>();
    }

    private void BindPanelsFsm()
    {
        Bind<HudPanelsMediatorGameplay>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<GunfightPanelState>();
        Bind<CaptureFlagPanelState>();
        Bind<GameLosePanelState>();
        Bind<GameWinPanelState>();
    }

    private void BindBombs()
    {
        Bind<BombContainer>();
        Bind<BombFactory>();
        Bind<GunfightBombsManager>();
        Bind<GunfightSpawnPointsBombFlagProvider>();
    }

    private void BindSpawnPoints()
    {
        Bind<GunfightSpawnPlayerPlacer>();
        Bind<SpawnPointsTeamProvider>();
        Bind<PointsOfInterestProvider>();
        // The Firing Range binds this same loot provider, so a change to it affects both modes.
        Bind<SpawnPointsLootProvider>();
    }

    private void BindPlayerAi()
    {
        Bind<GunfightBotAiFiller>().AndSelf().Eager();
        BindSelf<GunfightHelpersLocator>();
    }
}
