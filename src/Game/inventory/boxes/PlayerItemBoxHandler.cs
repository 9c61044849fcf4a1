/*
 * Answers a player's touch of an item box by asking the loot spawner for that box's loot; leaving
 * the box does nothing.
 */
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Core.Players;

namespace Core.Game.Common.ItemBoxes;

/// <summary>A box opens for whoever touches it, bots too.</summary>
public sealed class PlayerItemBoxHandler(IItemLootSpawner spawner) : IPlayerTriggerListener
{
    public EInteractableType InteractableType => EInteractableType.ItemBox;

    /// <summary>
    /// Only the box's id is passed on: the player is not checked, and the box is not removed here.
    /// </summary>
    public bool OnTriggerEnter(PlayerId playerId, IInteractable interactable, Collider other)
    {
        spawner.SpawnFromBox(interactable.Id);
        return true;
    }

    public bool OnTriggerExit(PlayerId playerId, IInteractable interactable, Collider other) => false;
}
