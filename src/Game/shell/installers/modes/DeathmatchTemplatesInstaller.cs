namespace Game.Common.Installers;

public sealed class DeathmatchTemplatesInstaller : Installer
{
    protected override void InstallBindings()
    {
        // The choice of start weapons fills it before anyone joins.
        BindInstance(new StartingInventoryPackage([]));
    }
}
