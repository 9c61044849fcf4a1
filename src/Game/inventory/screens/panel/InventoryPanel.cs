/*
 * Composes the inventory screen from a backpack, two weapon panels and an equipment panel. Attach
 * hands each part its container ids and places it under its own parent; Listen then wires the
 * close buttons and turns the filters on. Detach and Unlisten undo these two steps for all the
 * parts.
 */
using Core.Players;
using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class InventoryPanelView : APanelViewTemplate
{
    public required SceneObject PrimaryWeaponParent { get; init; }
    public required SceneObject SecondaryWeaponParent { get; init; }
    public required SceneObject ItemsParent { get; init; }
    public required SceneObject EquipmentParent { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Everything around the panel.</summary>
    public required Button CloseArea { get; init; }

    /// <summary>
    /// Undoes the click handlers that the presenter adds in Listen.
    /// </summary>
    public override void Unlisten()
    {
        CloseButton.Unlisten();
        CloseArea.Unlisten();
    }
}

/// <summary>The local player's weapons, backpack and equipment.</summary>
public sealed class InventoryPanelPresenter(
    InventoryPanelView view,
    UiControls ui,
    InventoryItemsPanelPresenter items,
    InventoryWeaponPrimaryPanelPresenter primary,
    InventoryWeaponSecondaryPanelPresenter secondary,
    InventoryEquipmentPanelPresenter equipment,
    InventoryFilters filters,
    ILocalPlayerProvider localPlayer,
    IPlayerInventoryDatabase inventories) : APanelPresenter<InventoryPanelView>(view)
{
    private readonly List<IPanelPresenter> _parts = [items, primary, secondary, equipment];

    /// <summary>
    /// Looked up at each use, so it follows the current local player.
    /// </summary>
    private PlayerInventory Inventory => inventories.Get(localPlayer.Id);

    public override void Attach(SceneObject parent)
    {
        var inventory = Inventory;
        // The ids go in before the parts are attached below, since the container panels throw when
        // attached without one.
        primary.Build(inventory.Weapons, inventory.PrimaryAttachments, inventory.Items);
        secondary.Build(inventory.Weapons, inventory.SecondaryAttachments, inventory.Items);
        items.SetContainerId(inventory.Items);
        equipment.SetContainerId(inventory.Equipment);

        base.Attach(parent);
        items.Attach(View.ItemsParent);
        primary.Attach(View.PrimaryWeaponParent);
        secondary.Attach(View.SecondaryWeaponParent);
        equipment.Attach(View.EquipmentParent);
    }

    public override void Detach()
    {
        base.Detach();
        _parts.ForEach(static part => part.Detach());
    }

    public override void Listen()
    {
        // Both buttons only fire the close request; the panel provider listens for it and does the
        // detaching.
        View.CloseButton.ListenClick(ui.CloseInventory.Fire);
        View.CloseArea.ListenClick(ui.CloseInventory.Fire);
        _parts.ForEach(static part => part.Listen());
        filters.Register(Inventory);
    }

    /// <summary>
    /// The provider also closes the panel while building it, so this has to work without an earlier
    /// Listen.
    /// </summary>
    public override void Unlisten()
    {
        base.Unlisten();
        _parts.ForEach(static part => part.Unlisten());
        filters.Unregister();
    }
}
