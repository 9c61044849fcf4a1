/*
 * Finds, inspects and takes loot piles for bots through the loot databases and the pick-up
 * controller. FindNearestLoot yields the id and position of a pile, and PickUp takes such an id
 * but checks presence, distance and permission again, since the pile or the player may have
 * changed in between. Both measure through SqrDistance, which reads the body's position at the
 * moment of the call. The helper keeps no state of its own between calls.
 */
using Core.Database;
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Core.Inventory.Items;
using Core.Players;

namespace Core.Ai.Behaviours;

public interface IAiLootHelper
{
    bool PickUp(PlayerId playerId, InteractableId interactable);

    /// <summary>Searches all the scene's loot, seen or not, and is content with the first pile that is close by.</summary>
    bool FindNearestLoot(PlayerId playerId, out InteractableId target, out Vector3 destination);

    /// <summary>Null when the pile is gone.</summary>
    Item? GetLootItem(InteractableId interactable);

    Item GetItem(ItemInstanceId itemInstanceId);
}

public sealed class AiLootHelper(
    IItemLootContainerDatabase piles,
    PlayersContext players,
    IItemLootDatabase loot,
    IItemLootPickUpController pickUp,
    IItemLootContainerHelper pileItems,
    IItemsDatabase items) : IAiLootHelper
{
    /// <summary>
    /// Compared with squared distances, so the reach is the square root of 2, about 1.41 units.
    /// </summary>
    private const float SqrReach = 2;
    /// <summary>
    /// Squared too: 5 units, as 5 * 5 = 25.
    /// </summary>
    private const float SqrCloseBy = 25;

    public bool PickUp(PlayerId playerId, InteractableId interactable)
    {
        if (!piles.Has(interactable))
        {
            return false;
        }

        if (SqrDistance(playerId, loot.Get(interactable)!) > SqrReach)
        {
            Log.Warning($"Player {playerId.ToString()} trying to pickup the item, but it is too far !");
            return false;
        }

        var pile = piles.Get(interactable)!;
        if (!pickUp.CanTake(playerId, pile))
        {
            return false;
        }

        pickUp.PickUp(playerId, pile);
        return true;
    }

    public bool FindNearestLoot(PlayerId playerId, out InteractableId target, out Vector3 destination)
    {
        (target, destination) = (default, Vector3.Zero);
        var best = float.MaxValue;
        foreach (var pile in loot.LiveValues)
        {
            // The strict comparison keeps the earlier of two equally distant piles.
            if (SqrDistance(playerId, pile) is var sqrDistance && sqrDistance < best)
            {
                (target, destination, best) = (pile.Id, pile.Position, sqrDistance);
            }

            // Ends the scan early. With squared distances 40, 16 and 4 in that order, 40 is kept,
            // 16 replaces it and stops the loop, and 4 is not looked at.
            if (best < SqrCloseBy)
            {
                break;
            }
        }

        return best < float.MaxValue;
    }

    public Item? GetLootItem(InteractableId interactable) => piles.Has(interactable) ? pileItems.GetItem(interactable) : null;

    public Item GetItem(ItemInstanceId itemInstanceId) => items.Get(itemInstanceId.TargetItemId);

    private float SqrDistance(PlayerId playerId, IInteractableInstance pile) =>
        Vector3.DistanceSquared(players.Get<Body>(playerId).Position, pile.Position);
}
