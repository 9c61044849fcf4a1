namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindArms()
    {
        Bind<InventoryWeaponHelper>();
    }
}
