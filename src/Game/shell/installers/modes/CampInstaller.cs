namespace Game.Common.Installers;

public sealed class CampInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindNotSorted();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("Camp", 150)).For<TemplatesPool>();
    }
}
