/*
 * Registers what the inventory screen is made of with the service container. InstallBindings does
 * it in two groups: first the view templates handed to this installer, then the presenters,
 * filters, pools, factories and helpers that work with them. Nothing is built or shown here. A new
 * class of the screen needs its own line, since nothing here searches for types.
 */
using Core.Inventory;
using Game.BattleRoyale.Windows;
using Orvo.VazUdivuz;

namespace Game.Inventory.Panels;

/// <summary>The inventory screen, which every scene has.</summary>
public sealed class InventoryUiInstaller : Installer
{
    /// <summary>
    /// Being required, the templates must all be supplied wherever this installer is created with
    /// an object initialiser.
    /// </summary>
    public required Template<InventoryPanelView> InventoryPanel { get; init; }
    public required Template<InventoryItemsPanelView> InventoryItemsPanel { get; init; }
    public required Template<InventoryWeaponPanelView> InventoryWeaponPanel { get; init; }
    public required Template<DraggablePanelView> DraggablePanel { get; init; }
    public required Template<ItemCellDrawerView> InventoryCell { get; init; }
    public required Template<CellDrawerView> InventoryWeaponAttachmentCell { get; init; }
    public required Template<InventoryAttachmentsPanelView> InventoryAttachmentsPanel { get; init; }
    public required Template<InventoryEquipmentPanelView> InventoryEquipmentPanel { get; init; }

    protected override void InstallBindings()
    {
        BindTemplates();
        BindPresenters();
    }

    /// <summary>
    /// Whether a template is bound as an element or as a panel does not follow from its name: the
    /// attachments and weapon panels are elements, like the cells.
    /// </summary>
    private void BindTemplates()
    {
        Services.BindElement(InventoryCell);
        Services.BindElement(InventoryWeaponAttachmentCell);
        Services.BindPanel(InventoryPanel);
        Services.BindPanel(InventoryItemsPanel);
        Services.BindPanel(DraggablePanel);
        Services.BindPanel(InventoryEquipmentPanel);
        Services.BindElement(InventoryAttachmentsPanel);
        Services.BindElement(InventoryWeaponPanel);
    }

    private void BindPresenters()
    {
        BindSelf<InventoryPanelProvider>();
        Bind<InventoryPanelPresenter>().AndSelf();
        Bind<InventoryItemsPanelPresenter>().AndSelf();
        // The primary and secondary slots have separate presenter types, so each can be registered
        // and asked for by its own type.
        Bind<InventoryWeaponPrimaryPanelPresenter>().AndSelf();
        Bind<InventoryWeaponSecondaryPanelPresenter>().AndSelf();
        Bind<InventoryAttachmentsPrimaryPanelPresenter>().AndSelf();
        Bind<InventoryAttachmentsSecondaryPanelPresenter>().AndSelf();
        Bind<InventoryEquipmentPanelPresenter>().AndSelf();
        // Each container filter is listed singly, so one that is left out here is not registered
        // by this installer.
        Bind<ContainerFilterAttachments>().AndSelf();
        Bind<ContainerFilterMounts>().AndSelf();
        Bind<ContainerFilterEquipment>().AndSelf();
        Bind<ContainerFilterWeapons>().AndSelf();
        Bind<ContainerFilterBlocked>().AndSelf();
        BindSelf<InventoryFilters>();
        Bind<DraggablePanelPresenter>().AndSelf();
        BindSelf<WeaponSlotDescriber>();
        BindSelf<DraggableCellController>();
        BindSelf<CellDrawerPool>();
        BindSelf<CellDrawerFactory>();
        // Unlike the other bindings, this one is transient and limited to a single consumer.
        // Another class that wants such a pool needs a binding of its own.
        BindSelf<ItemCellDrawerPool>().Transient().For<InventoryItemsPanelPresenter>();
        BindSelf<ItemCellDrawerFactory>();
    }
}
