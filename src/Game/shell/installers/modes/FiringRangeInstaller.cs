/*
 * Assembles the services of the Firing Range in three groups: presenters, gameplay services and
 * the HUD's panel states. The builder and the player spawner are eager, so the range sets itself
 * up without anything asking for them. The time controller is borrowed from Battle Royale, so
 * changes to that class are felt here too.
 */
using Core.Assets;
using Core.Characters.Arms;
using Core.Weapons.BulletEffects;
using Game.BattleRoyale;
using Game.Common.Gameplay;
using Game.Common.SpawnPoints;
using Game.Common.Windows;
using Game.FiringRange;

namespace Game.Common.Installers;

public sealed class FiringRangeInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindNotSorted();
        BindPanelsFsm();
    }

    private void BindWindows()
    {
        Bind<MessagePopUpWindowPresenter>().AndSelf();
        Bind<FiringRangeTopPanelPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        // The For clause keeps these settings to TemplatesPool; other services cannot take them as
        // a dependency.
        BindInstance(TemplatesPool.Settings("FiringRange", 64)).For<TemplatesPool>();
        Bind<Timer>();
        Bind<ContactEffectsAhead>();
        Bind<HeldViewsAhead>();
        Bind<BattleRoyaleTimeController>().Eager();
        Bind<PlayGameplayMusicController>().Eager();
        Bind<FiringRangeSpawnPointsPlayersProvider>();
        Bind<SpawnPointsLootProvider>();
        Bind<FiringRangeBuilder>().AndSelf().Eager();
        Bind<FiringRangePlayersSpawner>().AndSelf().Eager();
        Bind<FiringRangePlayersEnableHandler>();
        Bind<FiringRangeBotsAiPossess>();
    }

    private void BindPanelsFsm()
    {
        Bind<HudPanelsMediatorGameplay>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<GameplayPanelState>();
    }
}
