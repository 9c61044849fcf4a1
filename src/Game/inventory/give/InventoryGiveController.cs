using Core.Inventory;
using Core.Inventory.Items;
using Core.Players;

namespace Game.Inventory;

/// <summary>The one way by which items reach a participant outside the inventory screens.</summary>
public interface IInventoryGiveController
{
    bool CanGive(PlayerId player, ItemId itemId, int amount);

    bool TryGive(PlayerId player, ItemId itemId, int amount);
}

/// <summary>Decides where one kind of item goes. A refusal changes nothing, and the next handler is asked.</summary>
public interface IPickUpHandler
{
    bool IsAccepts(Item item);

    bool CanPickUp(PlayerInventory inventory, Item item, int count);

    bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count);
}

public sealed class InventoryGiveController(LazyList<IPickUpHandler> handlers, IPlayerInventoryDatabase inventories, IItemsDatabase items)
    : IInventoryGiveController
{
    public bool CanGive(PlayerId player, ItemId itemId, int amount)
    {
        var (inventory, item) = (inventories.Get(player), items.Get(itemId));
        return handlers.Any(handler => handler.IsAccepts(item) && handler.CanPickUp(inventory, item, amount));
    }

    public bool TryGive(PlayerId player, ItemId itemId, int amount)
    {
        var (inventory, item) = (inventories.Get(player), items.Get(itemId));
        return handlers.Any(handler => handler.IsAccepts(item) && handler.TryPickUp(player, inventory, item, amount));
    }
}
