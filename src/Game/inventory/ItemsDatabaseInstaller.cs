/*
 * Publishes the item tables and view data to the container. InstallBindings wraps the lists of the
 * Inventory asset, binds the wrappers and the other assets as ready instances, and then binds the
 * databases by type, leaving their construction to the container.
 */
using Core.Assets;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Game.Inventory;

namespace Core.Inventory.Installers;

/// <summary>The item tables and view data, for the whole run.</summary>
public sealed class ItemsDatabaseInstaller : Installer
{
    /// <summary>
    /// All five assets are required members, so whoever creates the installer must set them before
    /// InstallBindings reads them.
    /// </summary>
    public required InventoryDatabase Inventory { get; init; }
    public required TemplatesDatabaseAssets Templates { get; init; }
    public required WeaponInfoDatabaseAssets WeaponInfo { get; init; }
    public required WeaponAnimationDurationDatabaseAsset AnimationDurations { get; init; }
    public required ItemInfoDatabaseAssets ItemInfo { get; init; }

    protected override void InstallBindings()
    {
        // Each list gets a wrapper type of its own, which lets a consumer ask for a single table
        // by type instead of taking the whole InventoryDatabase. A new kind of item needs its own
        // wrapper here too.
        BindInstance(new ItemsData(Inventory.Items));
        BindInstance(new AttachmentsData(Inventory.Attachments));
        BindInstance(new AmmunitionData(Inventory.Ammunitions));
        BindInstance(new EquipmentsData(Inventory.Equipments));
        BindInstance(new ConsumableData(Inventory.Consumables));
        BindInstance(new WeaponsData(Inventory.Weapons));
        BindInstance(new ExplosivesData(Inventory.Explosives));

        BindInstance(Templates);
        BindInstance(WeaponInfo);
        BindInstance(ItemInfo);
        BindInstance(AnimationDurations);

        Bind<TemplatesDatabase>();
        Bind<WeaponInfoDatabase>();
        Bind<WeaponAnimationDurationDatabase>();
        Bind<ExplosivesInfoDatabase>();
        Bind<ItemInfoDatabase>();
    }
}
