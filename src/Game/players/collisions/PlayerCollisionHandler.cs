/*
 * Routes the contacts and overlaps of players to listeners by the kind of object touched. The
 * owner of the other collider must carry an IInteractable, or the event is dropped. Listeners
 * whose InteractableType equals its type are called in list order, on their enter or exit method
 * according to the state. A contact reaches every matching listener, while an overlap stops at the
 * first one that returns true.
 */
using Core.Game.Common.Interactable;

namespace Core.Players;

/// <summary>
/// Its methods return nothing, so unlike a trigger listener it cannot keep a contact from the
/// listeners after it.
/// </summary>
public interface IPlayerCollisionListener
{
    EInteractableType InteractableType { get; }

    void OnCollisionEnter(PlayerId playerId, IInteractable interactable, Contact contact);

    void OnCollisionExit(PlayerId playerId, IInteractable interactable, Contact contact);
}

/// <summary>Returning true consumes the overlap, and no later listener sees it.</summary>
public interface IPlayerTriggerListener
{
    EInteractableType InteractableType { get; }

    bool OnTriggerEnter(PlayerId playerId, IInteractable interactable, Collider other);

    bool OnTriggerExit(PlayerId playerId, IInteractable interactable, Collider other);
}

public interface IPlayerCollisionHandler
{
    void OnCollision(PlayerId playerId, ECollisionState collisionState, Contact contact);

    void OnTrigger(PlayerId playerId, ECollisionState collisionState, Collider other);
}

/// <summary>Hands each touch of an interactable to the listeners of its kind.</summary>
/// <remarks>The lists are lazy because picking things up needs the very services that build bodies.</remarks>
public sealed class PlayerCollisionHandler(
    LazyList<IPlayerCollisionListener> collisionListeners,
    LazyList<IPlayerTriggerListener> triggerListeners) : IPlayerCollisionHandler
{
    public void OnCollision(PlayerId playerId, ECollisionState collisionState, Contact contact)
    {
        if (contact.Collider.Owner.Find<IInteractable>() is not { } interactable)
        {
            return;
        }

        foreach (var listener in collisionListeners)
        {
            if (listener.InteractableType != interactable.Type)
            {
                continue;
            }

            if (collisionState == ECollisionState.Exit)
            {
                listener.OnCollisionExit(playerId, interactable, contact);
            }
            else
            {
                listener.OnCollisionEnter(playerId, interactable, contact);
            }
        }
    }

    public void OnTrigger(PlayerId playerId, ECollisionState collisionState, Collider other)
    {
        if (other.Owner.Find<IInteractable>() is not { } interactable)
        {
            return;
        }

        // List order matters here: when two listeners share a type and the first returns true, the
        // second is not called.
        foreach (var listener in triggerListeners)
        {
            if (listener.InteractableType != interactable.Type)
            {
                continue;
            }

            var isConsumed = collisionState == ECollisionState.Exit
                ? listener.OnTriggerExit(playerId, interactable, other)
                : listener.OnTriggerEnter(playerId, interactable, other);
            // Consumption is not remembered between events. An exit starts again from the top of
            // the list, and may be consumed by a different listener than the one that took the
            // enter.
            if (isConsumed)
            {
                return;
            }
        }
    }
}
