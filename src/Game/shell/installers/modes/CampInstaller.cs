namespace Game.Common.Installers;

public sealed class CampInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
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
        Bind<NewSkinShopPresenter>().AndSelf();
        Bind<DeathmatchSettingsWindowPresenter>().AndSelf();
        Bind<GunfightSettingsWindowPresenter>().AndSelf();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        Bind<CampBuilder>().Eager();
        Bind<CampGameStart>();
        Bind<SceneTriggersProviderController>();
        BindInstance(TemplatesPool.Settings("Camp", 150)).For<TemplatesPool>();
        Bind<TestSpawnPointProviderItemBox>();
    }

    private void BindShops()
    {
        Bind<SkinSwitcher>();
        BindSelf<SkinProductButton.Factory>();
        Bind<RewardWindowPresenter>().AndSelf();
        Bind<PurchaseInProgressPresenter>().AndSelf();
        BindSelf<PurchaseCanvasTransitions>();
        Bind<NotEnoughCurrencyPopUp>();
        Bind<SkinsShopCanvasPanelPresenter>().AndSelf();
        Decorate<ICanvasPanel, StopPlayerMovePanelDecorator>();
        Bind<SkinsShopCanvasOperations>();
        Bind<SkinsShopCanvas>().Eager();
        Bind<EngineSceneCameraInitializer>().Eager();
        BindSelf<GoalController>().Eager();
    }

    private void BindPanelsFsm()
    {
        Bind<HudPanelsMediatorCamp>();
        Bind<CampPanelState>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
        Bind<GameplayPanelState>();
    }
}
