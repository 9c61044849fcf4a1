/*
 * Notes when a dropped weapon spawns, and counts such piles at the next update. The flag spares
 * the frames in between a walk over the piles.
 */
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemLoots;

/// <summary>Clears away the oldest dropped weapon when too many lie about.</summary>
public sealed class ItemLootContainerLimiter(
    IItemLootDestructor destructor,
    IItemLootContainerDatabase piles,
    LootSettings settings,
    IItemLootContainerHelper helper) : IItemLootSpawnedListener, IUpdatable
{
    private bool _needToCheck;

    /// <summary>
    /// The flag is only ever raised here, so loot of another kind spawned later in the frame does
    /// not cancel the check. The pile must already be in the database when the signal arrives.
    /// </summary>
    public void OnItemLootSpawned(ItemLootSpawnedSignal signal) => _needToCheck |= IsDroppedWeapon(piles.Get(signal.LootId)!);

    public void Update(float deltaTime)
    {
        if (!_needToCheck)
        {
            return;
        }

        _needToCheck = false;
        var dropped = piles.Values.Where(IsDroppedWeapon).ToList();
        // With exactly the limit lying about nothing goes; above it, a check clears one pile, the
        // one created first.
        if (dropped.Count > settings.WeaponDropLootLimit)
        {
            var oldest = dropped.MinBy(pile => pile.CreationTime)!.InteractableId;
            destructor.Destroy(oldest);
            piles.Remove(oldest);
        }
    }

    private bool IsDroppedWeapon(IItemLootContainer pile) => pile.Dropped && helper.IsWeaponItem(pile.InteractableId);
}
