namespace Game.Common.Installers;

public sealed class FiringRangeInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindNotSorted();
    }

    private void BindNotSorted()
    {
        BindInstance(TemplatesPool.Settings("FiringRange", 64)).For<TemplatesPool>();
    }
}
