/*
 * Numbers instances with one counter for all items: the first gets 1000, the next 1001, whatever
 * their item ids.
 */
namespace Core.Inventory;

public interface IItemInstanceIdGenerator
{
    ItemInstanceId Next(ItemId itemId);
}

public sealed class ItemInstanceIdGenerator : IItemInstanceIdGenerator
{
    private int _last = 1000;

    public ItemInstanceId Next(ItemId itemId) => new(itemId, _last++);
}
