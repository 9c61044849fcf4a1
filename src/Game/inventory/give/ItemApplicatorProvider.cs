/*
 * Passes additions and removals on to the applicators whose target type matches the item's, always
 * on behalf of the local player. The applicators are filtered anew on each call.
 */
using Core.Inventory.Items;
using Core.Players;
using Game.Inventory;

namespace Core.Inventory;

/// <summary>Tells the applicators of an item's kind what the local player did with it on the inventory screens.</summary>
public interface IItemApplicatorProvider
{
    void OnAdded(ItemInstanceId instanceId);

    void OnRemoved(ItemInstanceId instanceId);
}

public sealed class ItemApplicatorProvider(ILocalPlayerProvider localPlayer, List<IItemApplicator> applicators, IItemsDatabase items)
    : IItemApplicatorProvider
{
    public void OnAdded(ItemInstanceId instanceId) => For(instanceId).ForEach(applicator => applicator.OnAdded(localPlayer.Id, instanceId));

    public void OnRemoved(ItemInstanceId instanceId) =>
        For(instanceId).ForEach(applicator => applicator.OnRemoved(localPlayer.Id, instanceId));

    private List<IItemApplicator> For(ItemInstanceId instanceId)
    {
        // The type comes from the item's definition, so the instance itself is not looked up. With
        // no matching applicator the list is empty and the call does nothing.
        var type = items.Get(instanceId.TargetItemId).Type;
        return applicators.FindAll(applicator => applicator.Target == type);
    }
}
