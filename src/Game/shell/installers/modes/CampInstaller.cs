namespace Game.Common.Installers;

public sealed class CampInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindPanelsFsm();
        BindNotSorted();
        BindShops();
    }

    private void BindWindows()
    {
        Bind<CampTopPanelPresenter>().AndSelf();
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("Camp", 150)).For<TemplatesPool>();
    }

    private void BindShops()
    {
        Bind<SkinSwitcher>();
        Bind<ProductDatabase>();
        BindSelf<SkinProductButton.Factory>();
        Bind<RewardWindowPresenter>().AndSelf();
        Bind<PurchaseInProgressPresenter>().AndSelf();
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
