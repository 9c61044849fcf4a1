/*
 * Binds the general container panel to the inventory's concrete views and drawer pools. The
 * backpack uses the richer item cells, while equipment and attachments use plain ones.
 */
using Core.Inventory.Containers;
using Game.Inventory.Panels;

namespace Game.BattleRoyale.Windows;

/// <summary>
/// The three views have no members of their own; the separate types let each presenter ask for its
/// own view in its constructor.
/// </summary>
public sealed class InventoryItemsPanelView : ACellContainerView;

public sealed class InventoryEquipmentPanelView : ACellContainerView;

public sealed class InventoryAttachmentsPanelView : ACellContainerView;

public sealed class InventoryItemsPanelPresenter(InventoryItemsPanelView view, IContainersDatabase containers, ItemCellDrawerPool pool)
    : AContainerDrawerPanelPresenter<InventoryItemsPanelView>(view, containers, pool);

public sealed class InventoryEquipmentPanelPresenter(InventoryEquipmentPanelView view, IContainersDatabase containers, CellDrawerPool pool)
    : AContainerDrawerPanelPresenter<InventoryEquipmentPanelView>(view, containers, pool);

/// <summary>
/// Common base that lets one weapon panel class work with either attachments presenter.
/// </summary>
public abstract class AInventoryAttachmentsPanelPresenter(
    InventoryAttachmentsPanelView view,
    IContainersDatabase containers,
    CellDrawerPool pool) : AContainerDrawerPanelPresenter<InventoryAttachmentsPanelView>(view, containers, pool);

/// <summary>
/// A type apart from the secondary one, because each presenter holds a single container id and its
/// drawers; sharing one would let the second slot overwrite the first.
/// </summary>
public sealed class InventoryAttachmentsPrimaryPanelPresenter(
    InventoryAttachmentsPanelView view,
    IContainersDatabase containers,
    CellDrawerPool pool) : AInventoryAttachmentsPanelPresenter(view, containers, pool);

public sealed class InventoryAttachmentsSecondaryPanelPresenter(
    InventoryAttachmentsPanelView view,
    IContainersDatabase containers,
    CellDrawerPool pool) : AInventoryAttachmentsPanelPresenter(view, containers, pool);
