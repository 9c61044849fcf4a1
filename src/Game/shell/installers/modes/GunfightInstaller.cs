namespace Game.Common.Installers;

public sealed class GunfightInstaller : Installer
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
        BindInstance(TemplatesPool.Settings("GunfightRange", 80)).For<TemplatesPool>();
    }
}
