using Core.Inventory.Consumables;
using Core.Inventory.Explosives;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Core.Inventory.Installers;

/// <summary>What the kinds of item add to an instance. The builders run in this order.</summary>
public sealed class InventoryExtensionsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<WeaponInstancesDatabase>();
        Bind<ExplosiveInstanceDatabase>();
        Bind<ConsumableItemApplicator>();
        Bind<WeaponBuilder>();
        Bind<ExplosiveBuilder>();
        Bind<DefaultExplosivesFiller>();
        Bind<ItemIconBuilder>();
        Bind<ItemTypeBuilder>();
    }
}
