/*
 * Mounts picked-up attachments directly on carried weapons. FindSlot chooses the cell, and
 * TryMount fills it and then calls itself for the attachment it displaced. An attachment no weapon
 * wants is refused, which lets another pick-up handler be asked. Affected containers are refreshed
 * along the way.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Inventory.Weapons;
using Core.Players;

namespace Game.Inventory;

/// <summary>Mounts an attachment on the first gun with a free or worse one; what it displaces looks for a place in turn.</summary>
public sealed class AttachmentPickUpHandler(
    ICellsManipulator cells,
    IStackManipulator stacks,
    IContainersDatabase containers,
    IInventoryItemsDatabase<AttachmentItem> attachments,
    IWeaponItemsDatabase weapons,
    IInventorySignalBus bus) : IPickUpHandler
{
    public bool IsAccepts(Item item) => item.Type == EItemType.Attachment;

    public bool CanPickUp(PlayerInventory inventory, Item item, int count) => count <= 1 && FindSlot(inventory, item.Id) is not null;

    public bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count) =>
        count <= 1 ? TryMount(inventory, item.Id) : throw new ArgumentException($"Weapon attachment can't be stacked! Got {count} items.");

    private bool TryMount(PlayerInventory inventory, ItemId itemId)
    {
        if (FindSlot(inventory, itemId) is not { } slot)
        {
            return false;
        }

        // Must be read before the cell is cleared. Clearing in turn must precede Put, which
        // rejects a cell holding a different item.
        var displaced = slot.IsEmpty ? default : slot.Item.TargetItemId;
        cells.ClearCell(slot.Id);
        cells.Put(slot.Id, itemId, 1);
        // The displaced attachment tries the weapons first and the backpack second; if neither
        // takes it, it is gone. The recursion ends because each displaced item is strictly less
        // rare than the one before: rarity 3 may push out 2, which pushes out 1, which goes to the
        // backpack.
        if (!displaced.IsEmpty && !TryMount(inventory, displaced) && stacks.Put(inventory.Items, displaced, 1))
        {
            bus.RequestRefresh(inventory.Items);
        }

        bus.RequestRefresh(slot.ContainerId);
        return true;
    }

    private ICell? FindSlot(PlayerInventory inventory, ItemId itemId)
    {
        var row = attachments.Get(itemId);
        var carried = containers.Get(inventory.Weapons).Cells;
        for (var i = 0; i < carried.Length; i++)
        {
            // A weapon's position selects its attachment container, and the attachment's type
            // selects the cell within it.
            var slot = containers.Get(inventory.GetAttachments((EWeaponOrder)i)).Cells[(int)row.Type];
            // The comparison is strict, so an attachment of equal rarity does not displace the
            // mounted one.
            if (weapons.TakesAttachments(carried[i]) && (slot.IsEmpty || attachments.Get(slot.Item.TargetItemId).Rarity < row.Rarity))
            {
                return slot;
            }
        }

        return null;
    }
}
