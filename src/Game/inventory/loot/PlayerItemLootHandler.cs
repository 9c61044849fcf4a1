/*
 * Picks up a loot pile when a player walks into its trigger, and reports by its result whether the
 * pile was taken.
 */
using Core.Game.Common.Interactable;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Game.Common.ItemLoots;

/// <summary>Takes up the piles that need only be walked over.</summary>
public sealed class PlayerItemLootHandler(IItemLootContainerDatabase piles, ICharacterDatabase characters, IItemLootPickUpController pickUp)
    : IPlayerTriggerListener
{
    public EInteractableType InteractableType => EInteractableType.Loot;

    public bool OnTriggerEnter(PlayerId playerId, IInteractable interactable, Collider other)
    {
        // The order matters: the pile is checked for null before the rules read it, and PickUp
        // relies on CanTake having passed.
        if (!characters.IsAlive(playerId)
            || piles.Get(interactable.Id) is not { } pile
            || !pickUp.IsTakeOnContact(pile)
            || !pickUp.CanTake(playerId, pile))
        {
            return false;
        }

        pickUp.PickUp(playerId, pile);
        return true;
    }

    /// <summary>
    /// Entering keeps no state, so leaving has nothing to undo.
    /// </summary>
    public bool OnTriggerExit(PlayerId playerId, IInteractable interactable, Collider other) => false;
}
