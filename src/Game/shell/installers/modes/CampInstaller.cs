/*
 * Registers the services of the Camp: its windows, player placement, shops and HUD panel states.
 * Unlike the match installers it binds no gameplay state machine. The view templates come from
 * CampWindowsTemplatesInstaller, and the settings and starting items from CampTemplatesInstaller.
 */
using Core.Assets;
using Core.Players;
using Game.Camp;
using Game.Camp.Canvases;
using Game.Camp.Canvases.Controllers;
using Game.Camp.Products;
using Game.Camp.Products.Windows;
using Game.Camp.SceneTriggers;
using Game.Camp.Windows;
using Game.Camp.Windows.Controllers;
using Game.Common.Cameras;
using Game.Common.SpawnPoints;
using Game.Common.Windows;
using Game.Gunfight.Windows;

namespace Game.Common.Installers;

public sealed class CampInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        // Eager, as are the builder and camera initializer below: they are created without waiting
        // to be requested.
        Bind<CampPlayerPlacer>().Eager();
        BindPanelsFsm();
        BindNotSorted();
        BindShops();
        Bind<SpawnPointsPlayersProvider>();
    }

    private void BindWindows()
    {
        BindSelf<CampTopPanelTransitions>();
        Bind<CampTopPanelPresenter>().AndSelf();
        Bind<GameModeWindowPresenter>().AndSelf();
        BindSelf<GameModeWindowTransitions>();
        Bind<GameModeWindowElementFactory>();
        Bind<GameModeWindowElementContentFactory>();
        Bind<GameModeWindowElementBuilder>();
        Bind<ShopWindowPresenter>().AndSelf();
        Bind<GoalWindowPresenter>().AndSelf();
        // The settings windows of the two other modes belong here, because their views are bound
        // with the Camp's.
        Bind<DeathmatchSettingsWindowPresenter>().AndSelf();
        Bind<GunfightSettingsWindowPresenter>().AndSelf();
        Bind<NewSkinShopPresenter>().AndSelf();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        Bind<CampBuilder>().Eager();
        BindInstance(TemplatesPool.Settings("Camp", 150)).For<TemplatesPool>();
        Bind<SceneTriggersProviderController>();
        Bind<StandLeaver>();
        Bind<EngineSceneCameraInitializer>().Eager();
        Bind<CampGameStart>();
        Bind<TestSpawnPointProviderItemBox>();
        Bind<SavedProgressNotice>();
    }

    private void BindShops()
    {
        Bind<NotEnoughCurrencyPopUp>();
        // The canvas is given its panel and its listener through the aliases below, which apply to
        // it alone.
        Bind<SkinsShopCanvas>().AndSelf().Eager();
        BindSelf<SkinsShopCanvasOperations>();
        BindSelf<SkinsShopCanvasPanelPresenter>();
        BindAlias<ICanvasPanel, SkinsShopCanvasPanelPresenter>().For<SkinsShopCanvas>();
        BindAlias<ICanvasListener, SkinsShopCanvasOperations>().For<SkinsShopCanvas>();
        // The operations object serves two consumers under different interfaces: the canvas as a
        // listener, and this handler to learn of the local player.
        BindAlias<ILocalPlayerAddedListener, SkinsShopCanvasOperations>().For<LocalPlayerAddedSignalHandler>();
        BindSelf<SkinProductButton.Factory>();
        BindSelf<PurchaseCanvasTransitions>();
        Bind<SkinSwitcher>().AndSelf();
        // Wraps what is bound as ICanvasPanel, here the alias to SkinsShopCanvasPanelPresenter, so
        // the canvas reaches its panel through the decorator.
        Decorate<ICanvasPanel, StopPlayerMovePanelDecorator>();
        Bind<RewardWindowPresenter>().AndSelf();
        Bind<PurchaseInProgressPresenter>().AndSelf();
        BindSelf<GoalController>().Eager();
    }

    private void BindPanelsFsm()
    {
        // The Camp has a HUD mediator of its own, where Battle Royale and Deathmatch both bind
        // HudPanelsMediatorGameplay.
        Bind<HudPanelsMediatorCamp>();
        Bind<CampPanelState>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<GameplayPanelState>();
    }
}
