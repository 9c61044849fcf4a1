namespace Game.Common.Installers;

public sealed class DeathmatchInstaller : Installer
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
        BindInstance(TemplatesPool.Settings("DeathmatchRange", 800)).For<TemplatesPool>();
    }
}
