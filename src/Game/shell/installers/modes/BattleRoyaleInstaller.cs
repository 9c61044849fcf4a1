namespace Game.Common.Installers;

public sealed class BattleRoyaleInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindWindows();
        BindNotSorted();
    }

    private void BindWindows()
    {
        Bind<MessagePopUpWindowPresenter>().AndSelf();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("BattleRoyale", 64)).For<TemplatesPool>();
        Bind<DeathAreaDatabase>();
    }
}
