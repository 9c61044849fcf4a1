namespace Game.Common.Installers;

public sealed class FiringRangeInstaller : Installer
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
        BindInstance(TemplatesPool.Settings("FiringRange", 64)).For<TemplatesPool>();
    }
}
