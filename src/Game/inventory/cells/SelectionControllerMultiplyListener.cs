/*
 * Applies select, drop, remove and split requests to cells. Each request first goes through
 * Handled, which turns away empty cells and those the select filters block. A drop then either
 * discards the item or moves it to another cell, and only the move consults the put filters. After
 * a change the affected containers are asked to refresh, and changes among the weapon cells also
 * bring their attachments into line.
 */
using Core.Inventory.Cells;
using Core.Inventory.Signals;
using Core.Inventory.Weapons;
using Core.Players;
using Game.Inventory;

namespace Core.Inventory;

/// <summary>Carries out what the player does to cells on the inventory screens, as far as the filters allow.</summary>
public sealed class SelectionControllerMultiplyListener(
    ICellsDatabase cells,
    ICellsManipulator manipulator,
    IInventorySignalBus bus,
    CellFiltersPut putFilters,
    CellFiltersSelect selectFilters,
    IItemApplicatorProvider applicators,
    ILocalPlayerProvider localPlayer,
    IWeaponEntityDatabase weaponEntities,
    IPlayerInventoryDatabase inventories,
    WeaponAttachmentsKeeper attachments) : IOnSelectListener, IOnDropListener, IOnRemoveListener, IOnSplitListener, IOnUseListener
{
    /// <summary>
    /// The cell most recently selected here. It may have been emptied or deselected since, so its
    /// state is checked again before use.
    /// </summary>
    private CellId? _last;

    public void OnSelect(CellId cellId)
    {
        if (Handled(cellId) is not { } cell)
        {
            return;
        }

        // The earlier cell may lie in another container, so that container gets its own refresh.
        if (_last is { } lastId && cells.Get(lastId) is { IsEmpty: false, IsSelected: true } last)
        {
            last.IsSelected = false;
            bus.RequestRefresh(last.ContainerId);
        }

        cell.IsSelected = !cell.IsSelected;
        _last = cell.IsSelected ? cellId : _last;
        bus.RequestRefresh(cell.ContainerId);
    }

    public void OnDrop(CellId cellId, Vector2 position, CellId? destination)
    {
        if (destination is not { } destinationId || Handled(cellId) is not { } dragged)
        {
            return;
        }

        // The drop marker is compared before any lookup, so it needs no cell in the database.
        if (destinationId == CellId.Drop)
        {
            Discard(dragged);
        }
        else
        {
            Move(dragged, cells.Get(destinationId));
        }
    }

    public void OnRemove(CellId cellId)
    {
        if (Handled(cellId) is { } cell)
        {
            Clear(cell);
        }
    }

    public void OnSplit(CellId cellId)
    {
        // A single unit cannot be halved, so it causes neither a split nor a refresh.
        if (Handled(cellId) is { Quantity: > 1 } cell)
        {
            manipulator.Split(cellId);
            bus.RequestRefresh(cell.ContainerId);
        }
    }

    public void OnUse(CellId cellId) => throw new NotImplementedException("Items cannot be used from the inventory screens.");

    /// <summary>
    /// Gives the cell only if it holds something and may be handled; null tells the caller to do
    /// nothing.
    /// </summary>
    private ICell? Handled(CellId id) => cells.Get(id) is { IsEmpty: false } cell && !selectFilters.IsBlocked(cell) ? cell : null;

    private void Discard(ICell cell)
    {
        // The arms never let go of such a weapon, so it must not be destroyed under them.
        if (weaponEntities.Get(localPlayer.Id).WeaponInstance is { } inHands
            && inHands.TargetInstanceId == cell.Item
            && inHands.Flags.IsSet(EWeaponFlags.NonDroppable))
        {
            return;
        }

        // The applicators must hear of the removal while the cell still names the instance, since
        // Clear destroys it.
        applicators.OnRemoved(cell.Item);
        Clear(cell);
        var inventory = inventories.Get(localPlayer.Id);
        // Runs after the weapon cell has been emptied, so the attachments are settled against the
        // weapons that remain.
        if (cell.ContainerId == inventory.Weapons)
        {
            attachments.Settle(localPlayer.Id, inventory);
        }
    }

    private void Clear(ICell cell)
    {
        manipulator.ClearCell(cell.Id);
        // Selection is a flag of the cell, not of the item, so an emptied cell would otherwise
        // stay selected.
        cell.IsSelected = false;
        bus.RequestRefresh(cell.ContainerId);
    }

    private void Move(ICell dragged, ICell target)
    {
        if (putFilters.IsBlocked(dragged, target))
        {
            return;
        }

        manipulator.Swap(dragged.Id, target.Id);
        dragged.IsSelected = target.IsSelected = false;
        var inventory = inventories.Get(localPlayer.Id);
        // Attachment containers belong to a weapon's position, so when two weapons trade places
        // their attachments must trade too. Dropping a weapon on its own cell moves nothing and
        // must not exchange them.
        if (dragged.Id != target.Id && dragged.ContainerId == inventory.Weapons && target.ContainerId == inventory.Weapons)
        {
            attachments.Exchange(inventory);
        }

        bus.RequestRefresh(dragged.ContainerId);
        // A move within one container needs only the refresh already requested.
        if (target.ContainerId != dragged.ContainerId)
        {
            bus.RequestRefresh(target.ContainerId);
        }
    }
}
