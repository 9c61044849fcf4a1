/*
 * Links the aim ray to the loot pop-up. At each cast the raycast controller asks CanInteract about
 * the target, then calls enter, which opens the pop-up, or exit, which closes it.
 */
using Core.Game.Common.ItemLoots;
using Game.Common.Input;

namespace Core.Game.Common.Interactable;

public interface IInteractableRaycastListener
{
    bool CanInteract(IInteractable interactable, float distance);

    void OnInteractableEnterRay(IInteractable interactable);

    void OnInteractableExitRay();
}

/// <summary>Keeps the loot pop-up open while the aim rests on a near pile that has to be taken by hand.</summary>
public sealed class InteractableRaycastListenerLoot(UiControls ui, LootSettings settings, IItemLootContainerHelper piles)
    : IInteractableRaycastListener
{
    /// <summary>
    /// The type is tested first, so the pile is looked up only for an id that belongs to loot. A
    /// pile exactly at the distance limit still counts.
    /// </summary>
    public bool CanInteract(IInteractable interactable, float distance) =>
        interactable.Type == EInteractableType.Loot
        && distance <= settings.DistanceToGetLootWeapons
        && !piles.GetItem(interactable.Id).TakeOnContact;

    /// <summary>
    /// Fires at each cast while the aim rests on the pile, not just at the first. The throw guards
    /// against a caller that skips CanInteract.
    /// </summary>
    public void OnInteractableEnterRay(IInteractable interactable) => ui.OpenLootPopUp.Fire(
        interactable.Type == EInteractableType.Loot ? interactable.Id : throw new ArgumentException("Error. Mismatching argument type."));

    /// <summary>
    /// May fire with no pop-up open, for instance at each cast on a pile that is too far away.
    /// </summary>
    public void OnInteractableExitRay() => ui.CloseLootPopUp.Fire();
}
