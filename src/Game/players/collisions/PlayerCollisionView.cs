/*
 * Turns the engine's contact and trigger callbacks into calls on two delegates, with a state that
 * tells beginning from end. All four callbacks go through Report, which drops whatever is not on
 * the interactable layer. Nothing is passed on before Listen or after Unlisten, which also runs
 * when the component is destroyed.
 */
namespace Core.Players;

public enum ECollisionState
{
    Enter,
    Exit,
}

/// <summary>Sits on the root of a body and reports its contacts and overlaps with things on the interactable layer.</summary>
public sealed class PlayerCollisionView : Component, IContactReceiver, ITriggerReceiver
{
    private Action<ECollisionState, Contact>? _onCollision;
    private Action<ECollisionState, Collider>? _onTrigger;

    public void Listen(Action<ECollisionState, Contact> onCollision, Action<ECollisionState, Collider> onTrigger)
    {
        // Assignment replaces the earlier pair, so a view serves one listener at a time.
        _onCollision = onCollision;
        _onTrigger = onTrigger;
    }

    public void Unlisten()
    {
        _onCollision = null;
        _onTrigger = null;
    }

    public void OnContactEnter(Contact contact) => Report(_onCollision, ECollisionState.Enter, contact.Collider, contact);

    public void OnContactExit(Contact contact) => Report(_onCollision, ECollisionState.Exit, contact.Collider, contact);

    public void OnTriggerEnter(Collider other) => Report(_onTrigger, ECollisionState.Enter, other, other);

    public void OnTriggerExit(Collider other) => Report(_onTrigger, ECollisionState.Exit, other, other);

    protected override void OnDestroy() => Unlisten();

    /// <summary>
    /// The collider is passed apart from the details so that one layer test serves both contacts
    /// and overlaps.
    /// </summary>
    private static void Report<T>(Action<ECollisionState, T>? callback, ECollisionState state, Collider other, T details)
    {
        if (other.Owner.Layer == Layer.Interactable)
        {
            callback?.Invoke(state, details);
        }
    }
}
