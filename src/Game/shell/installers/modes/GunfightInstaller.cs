namespace Game.Common.Installers;

public sealed class GunfightInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindNotSorted();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("GunfightRange", 80)).For<TemplatesPool>();
    }
}
