namespace Game.Common.Installers;

public sealed class BattleRoyaleInstaller : Installer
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
        Bind<TopButtonsPanelPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("BattleRoyale", 64)).For<TemplatesPool>();
        Bind<DeathAreaDatabase>();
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
