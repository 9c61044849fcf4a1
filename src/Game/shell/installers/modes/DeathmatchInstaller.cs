namespace Game.Common.Installers;

public sealed class DeathmatchInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindNotSorted();
        BindPanelsFsm();
        BindAi();
    }

    private void BindWindows()
    {
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("DeathmatchRange", 800)).For<TemplatesPool>();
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

    private void BindAi()
    {
        Bind<PointsOfInterestProvider>();
        Bind<GameBotAiSwitcher>();
        Bind<DeathmatchBotAiFiller>().AndSelf().Eager();
    }
}
