namespace Core.Game.Common.Interactable;

/// <summary>The component that marks a scene object as something to touch, aim at or pick up.</summary>
public interface IInteractable
{
    InteractableId Id { get; }
    EInteractableType Type { get; }
}
