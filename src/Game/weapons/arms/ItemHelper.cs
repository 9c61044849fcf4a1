using Core.Inventory;
using Core.Inventory.Consumables;
using Core.Inventory.Signals;

namespace Core.Characters.Arms;

public interface IItemHelper
{
    /// <summary>Spends one of the context's consumable on its owner.</summary>
    void ApplyConsumable(ArmsContext context);

    /// <summary>The speed at which a one-second clip fills the use time, less a second for taking the item out.</summary>
    float GetAnimationSpeedMultiplier(float timeForHealing);
}

public sealed class ItemHelper(IConsumableItemApplicator applicator, IStackManipulator stacks, IInventorySignalBus bus) : IItemHelper
{
    private const float ShortestClip = 0.1f;

    public void ApplyConsumable(ArmsContext context)
    {
        var itemId = context.Consumable!.ParentId;

        // The inventory stays open during the use, so the last one may have been thrown away.
        if (stacks.Count(context.Inventory.Items, itemId) == 0)
        {
            return;
        }

        applicator.Apply(context.Character, itemId);
        stacks.Remove(context.Inventory.Items, itemId, 1);
        bus.RequestRefresh(context.Inventory.Items);
    }

    public float GetAnimationSpeedMultiplier(float timeForHealing) => 1 / MathF.Max(MathF.Abs(timeForHealing - 1), ShortestClip);
}
