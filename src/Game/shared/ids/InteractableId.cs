/*
 * Wraps an int so that making a key takes a cast but reading it does not.
 */
namespace Core.Game.Common.Interactable;

public readonly record struct InteractableId(int Value)
{
    public override string ToString() => Value.ToString();

    public static explicit operator InteractableId(int value) => new(value);

    public static implicit operator int(InteractableId id) => id.Value;
}
