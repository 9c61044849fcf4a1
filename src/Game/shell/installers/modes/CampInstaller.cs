namespace Game.Common.Installers;

public sealed class CampInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindNotSorted();
        BindShops();
    }

    private void BindWindows()
    {
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("Camp", 150)).For<TemplatesPool>();
    }

    private void BindShops()
    {
        Bind<ProductDatabase>();
        BindSelf<SkinProductButton.Factory>();
        Bind<RewardWindowPresenter>().AndSelf();
        Bind<PurchaseInProgressPresenter>().AndSelf();
    }
}
