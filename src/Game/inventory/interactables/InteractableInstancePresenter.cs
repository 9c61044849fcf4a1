/*
 * Wraps a scene object so that the aim ray can find it and the loot code can place it. The
 * constructor puts the object on the interactable layer and makes sure that it has a view carrying
 * the id and type; position and rotation then pass through to the object.
 */
namespace Core.Game.Common.Interactable;

public interface IInteractableInstance
{
    InteractableId Id { get; }

    /// <summary>The position last set.</summary>
    Vector3 Position { get; }

    SceneObject SceneObjectView { get; }

    void SetPosition(Vector3 position);

    /// <summary>Stands the object on a slope.</summary>
    void SetRotation(Vector3 normal);
}

/// <summary>Turns a pooled object into an interactable.</summary>
public sealed class InteractableInstancePresenter : IInteractableInstance
{
    private readonly IInteractableInstanceView _view;

    public InteractableInstancePresenter(SceneObject sceneObject, InteractableId id, EInteractableType type)
    {
        Id = id;
        sceneObject.Layer = Layer.Interactable;
        // An object that already has a view keeps it, and Build overwrites the old id and type.
        // The view is needed because the raycast handler throws for an object on this layer
        // without an interactable component.
        _view = sceneObject.Find<IInteractableInstanceView>() ?? sceneObject.Add<InteractableInstanceView>();
        _view.Build(id, type);
    }

    public InteractableId Id { get; }
    public Vector3 Position { get; private set; }
    public SceneObject SceneObjectView => _view.SceneObject;

    public void SetPosition(Vector3 position)
    {
        Position = position;
        _view.SetPosition(position);
    }

    /// <summary>
    /// Sets the whole rotation anew, so an earlier turn is lost; a normal that points straight up
    /// leaves the object upright.
    /// </summary>
    public void SetRotation(Vector3 normal) => SceneObjectView.Rotation = Quaternion.FromTo(Vector3.Up, normal);
}
