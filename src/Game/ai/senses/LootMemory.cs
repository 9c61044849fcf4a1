/*
 * Holds what a bot knows of loot: all that is in view, by id, and single picks for weapons, health
 * and ammunition. The loot sensor clears and refills it at each look. Between looks,
 * ForgettingHelper drops destroyed loot from every bot's memory, so that no pick keeps pointing at
 * it.
 */
using Core.Database;
using Core.Game.Common.Interactable;

namespace Core.Ai.Sensors;

public enum EWeaponLootSearchType
{
    Priority,
    Nearest,
}

/// <summary>The loot that a bot saw when it last looked.</summary>
public sealed class LootMemory
{
    public Dictionary<InteractableId, IInteractableInstance> VisibleLoot { get; } = [];
    public IInteractableInstance? PriorityWeapon { get; set; }
    public IInteractableInstance? NearestWeapon { get; set; }
    public IInteractableInstance? Health { get; set; }

    /// <summary>Unlike the rest, it is remembered when out of sight.</summary>
    public IInteractableInstance? Ammo { get; set; }

    public IInteractableInstance? GetWeapon(EWeaponLootSearchType searchType) =>
        searchType == EWeaponLootSearchType.Priority ? PriorityWeapon : NearestWeapon;

    public void Clear()
    {
        VisibleLoot.Clear();
        // Ammo is left as it is; a newer sighting replaces it and ForgetLoot drops it.
        PriorityWeapon = NearestWeapon = Health = null;
    }

    public void ForgetLoot(InteractableId lootId)
    {
        VisibleLoot.Remove(lootId);
        // One piece of loot can fill several slots, such as both weapon picks, so each slot is
        // tested.
        PriorityWeapon = Unless(PriorityWeapon);
        NearestWeapon = Unless(NearestWeapon);
        Health = Unless(Health);
        Ammo = Unless(Ammo);

        // An empty slot comes back as null from either branch.
        IInteractableInstance? Unless(IInteractableInstance? loot) => loot?.Id == lootId ? null : loot;
    }

    public sealed class ForgettingHelper(PlayersContext players) : IItemLootDestroyedListener
    {
        public void OnItemLootDestroyed(ItemLootDestroyedSignal signal)
        {
            foreach (var bot in players.AllNonAlloc<AiEntity>().Values)
            {
                bot.LootMemory.ForgetLoot(signal.LootId);
            }
        }
    }
}
