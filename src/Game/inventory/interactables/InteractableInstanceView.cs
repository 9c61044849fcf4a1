/*
 * Holds the id and type on the scene object itself, so that a ray which hits the object can get
 * back to them through IInteractable, while the presenter fills them in through
 * IInteractableInstanceView.
 */
namespace Core.Game.Common.Interactable;

public interface IInteractableInstanceView
{
    SceneObject SceneObject { get; }

    void Build(InteractableId id, EInteractableType type);

    void SetPosition(Vector3 position);
}

public sealed class InteractableInstanceView : Component, IInteractableInstanceView, IInteractable
{
    public InteractableId Id { get; private set; }
    public EInteractableType Type { get; private set; }
    public SceneObject SceneObject => Owner;

    /// <summary>
    /// Can be called again with new values when the object is reused; before the first call both
    /// hold their defaults.
    /// </summary>
    public void Build(InteractableId id, EInteractableType type) => (Id, Type) = (id, type);

    public void SetPosition(Vector3 position) => Owner.Position = position;
}
