/*
 * Registers a scene's item model with the container. InstallBindings hands the work to four
 * methods, for item tables, cells and containers, give rules, and signals, and binds the
 * applicator provider and the starting package itself.
 */
using Core.Assets;
using Core.Inventory.Cells;
using Core.Inventory.Consumables;
using Core.Inventory.Containers;
using Core.Inventory.Explosives;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Inventory.Weapons;
using Game.Inventory;
using Game.Inventory.Applicators;

namespace Core.Inventory.Installers;

/// <summary>A scene's item model: tables, cells, give rules and signals.</summary>
public sealed class InventoryInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindItems();
        BindCells();
        BindGiveRules();
        BindSignals();
        Bind<ItemApplicatorProvider>();
        Bind<StartingInventoryPackageProvider>();
    }

    private void BindItems()
    {
        Bind<ItemInstancesDatabase>();
        Bind<ItemInstanceIdGenerator>();
        Bind<ItemsFactory>();
        Bind<ItemsDatabase>();
        Bind<EquipmentItemsDatabase>();
        Bind<WeaponItemDatabase>();
        Bind<AttachmentItemDatabase>();
        Bind<AmmunitionItemDatabase>();
        Bind<ConsumableItemDatabase>();
        Bind<ExplosiveItemDatabase>();
    }

    private void BindCells()
    {
        Bind<ContainersDatabase>();
        Bind<ContainersFactory>();
        Bind<ContainerIdGenerator>();
        Bind<IconsDatabase>();
        Bind<CellsDatabase>();
        Bind<CellsFactory>();
        // The generator keeps its counter in the instance, so cell ids stay unique only among
        // cells that share one generator.
        Bind<CellIdGenerator>();
        // The check across all registered filters is a method of the concrete class and belongs to
        // no interface that the class implements. AndSelf therefore registers the class itself, so
        // that callers can reach both IsBlocked and Register; the same holds for CellFiltersPut.
        Bind<CellFiltersSelect>().AndSelf();
        Bind<CellFiltersPut>().AndSelf();
        Bind<ContainerManipulator>();
        Bind<CellsManipulator>();
        Bind<StackManipulator>();
    }

    private void BindGiveRules()
    {
        Bind<InventoryGiveController>();
        Bind<WeaponPickUpHandler>();
        Bind<AmmunitionPickUpHandler>();
        Bind<EquipmentPickUpHandler>();
        Bind<AttachmentPickUpHandler>();
        Bind<ItemsPickUpHandler>();
        Bind<ArmorEquipmentItemApplicator>();
        Bind<WeaponItemApplicator>();
        // Bound under its own class, unlike the handlers and applicators above, so a consumer has
        // to ask for WeaponAttachmentsKeeper by name.
        BindSelf<WeaponAttachmentsKeeper>();
    }

    private void BindSignals()
    {
        Bind<InventorySignalBus>();
        // Signal handlers act when a signal arrives and not when another service calls them, so
        // each is marked Eager; one that was left until requested could miss signals.
        BindSelf<OnSelectSignalHandler>().Eager();
        BindSelf<OnUseSignalHandler>().Eager();
        BindSelf<OnSplitSignalHandler>().Eager();
        BindSelf<OnRemoveSignalHandler>().Eager();
        BindSelf<OnBeginDragSignalHandler>().Eager();
        BindSelf<OnDragSignalHandler>().Eager();
        BindSelf<OnDropSignalHandler>().Eager();
        Bind<OnInventoryChangedSignalHandler>().Eager();
        Bind<OnContainerRefreshSignalHandler>().Eager();
        Bind<SelectionControllerMultiplyListener>().Eager();
    }
}
