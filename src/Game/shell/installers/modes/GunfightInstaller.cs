namespace Game.Common.Installers;

public sealed class GunfightInstaller : Installer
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
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("GunfightRange", 80)).For<TemplatesPool>();
        Bind<OutlineTimerController>().AndSelf();
        Bind<FriendHighlightOutlineController>();
    }

    private void BindPanelsFsm()
    {
        Bind<HudPanelsMediatorGameplay>();
        Bind<PanelsFsm>();
        Bind<SniperAimingPanelState>();
        Bind<InitializePanelState>();
    }
}
