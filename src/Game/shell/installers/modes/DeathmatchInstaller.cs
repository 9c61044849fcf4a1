namespace Game.Common.Installers;

public sealed class DeathmatchInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindNotSorted();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("DeathmatchRange", 800)).For<TemplatesPool>();
    }
}
