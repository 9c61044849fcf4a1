/*
 * Stores consumables and attachments in the backpack by way of IStackManipulator, or applies an
 * auto-applied item to the character straight away, which needs no free space.
 */
using Core.Inventory;
using Core.Inventory.Consumables;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Players;

namespace Game.Inventory;

/// <summary>Consumables and spare attachments go into the backpack, unless they are used on the spot.</summary>
public sealed class ItemsPickUpHandler(
    IStackManipulator stacks,
    IInventorySignalBus bus,
    IConsumableItemApplicator consumables,
    ICharacterDatabase characters) : IPickUpHandler
{
    public bool IsAccepts(Item item) => item.Type is EItemType.Attachment or EItemType.Consumable;

    public bool CanPickUp(PlayerInventory inventory, Item item, int count) => stacks.IsEnoughSpace(inventory.Items, item.Id, count);

    public bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count)
    {
        if (item.AutoApply)
        {
            consumables.Apply(characters.Get(playerId), item.Id);
            return true;
        }

        // Checked beforehand because Put may place some units and still report false, whereas a
        // refusal must change nothing.
        if (!CanPickUp(inventory, item, count))
        {
            return false;
        }

        // A mergeable item may fit only in part; the pick-up still counts as done.
        stacks.Put(inventory.Items, item.Id, count);
        bus.RequestRefresh(inventory.Items);
        return true;
    }
}
