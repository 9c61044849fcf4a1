/*
 * Presents one weapon cell together with the panel of its attachments. Build binds the slot to its
 * containers and draws it, refresh signals redraw it, and Detach unbinds it. The two sealed
 * classes differ only in the weapon position and the attachments presenter they pass on.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Signals;
using Core.Players;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>One weapon slot with its attachment cells.</summary>
public abstract class AInventoryWeaponPanelPresenter(
    EWeaponOrder order,
    InventoryWeaponPanelView view,
    AInventoryAttachmentsPanelPresenter attachmentsPanel,
    IContainersDatabase containers,
    DraggableCellController controller,
    WeaponSlotDescriber describer) : APanelPresenter<InventoryWeaponPanelView>(view), IOnContainerRefreshListener
{
    /// <summary>
    /// Null before Build and after Detach, which makes OnContainerRefreshIsActual turn every signal
    /// down.
    /// </summary>
    private ICell? _cell;
    private ContainerId _items;

    /// <summary>
    /// Has to run before each showing, because Detach drops the cell.
    /// </summary>
    public void Build(ContainerId weapons, ContainerId attachments, ContainerId items)
    {
        // Must precede the Attach below, which throws without a container.
        attachmentsPanel.SetContainerId(attachments);
        attachmentsPanel.Attach(View.AttachmentsParent);
        _items = items;
        // The weapon order doubles as the index of the cell in the weapons container.
        _cell = containers.Get(weapons).Cells[(int)order];
        View.Build(_cell.Id);
        View.Inject(controller);
        // Draws the slot at once rather than waiting for a refresh signal.
        Refresh();
    }

    public override void Detach()
    {
        base.Detach();
        attachmentsPanel.Detach();
        _cell = null;
        View.Clear();
    }

    public override void Listen() { }

    // The slot counts the backpack's rounds too.
    public bool OnContainerRefreshIsActual(ContainerId targetId) =>
        _cell is not null && (targetId == _cell.ContainerId || targetId == _items);

    /// <summary>
    /// A changed weapon and changed backpack rounds lead to the same full redraw, so the id is not
    /// needed.
    /// </summary>
    public void OnContainerRefresh(ContainerId targetId) => Refresh();

    private void Refresh()
    {
        if (_cell is { IsEmpty: false })
        {
            // The backpack id lets the describer add its rounds: 30 in the magazine and 90 in the
            // backpack show as 120.
            View.Refresh(describer.Describe(_cell.Item, _items), _cell.IsSelected);
        }
        else
        {
            View.Clear();
        }
    }
}

public sealed class InventoryWeaponPrimaryPanelPresenter(
    InventoryWeaponPanelView view,
    InventoryAttachmentsPrimaryPanelPresenter attachmentsPanel,
    IContainersDatabase containers,
    DraggableCellController controller,
    WeaponSlotDescriber describer)
    : AInventoryWeaponPanelPresenter(EWeaponOrder.Primary, view, attachmentsPanel, containers, controller, describer);

public sealed class InventoryWeaponSecondaryPanelPresenter(
    InventoryWeaponPanelView view,
    InventoryAttachmentsSecondaryPanelPresenter attachmentsPanel,
    IContainersDatabase containers,
    DraggableCellController controller,
    WeaponSlotDescriber describer)
    : AInventoryWeaponPanelPresenter(EWeaponOrder.Secondary, view, attachmentsPanel, containers, controller, describer);
