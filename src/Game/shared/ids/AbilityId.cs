/*
 * Wraps an ability's name; making one from a string takes a cast, while reading it back does not.
 */
namespace Core.Abilities;

public readonly record struct AbilityId(string Value)
{
    public static readonly AbilityId Locked = new("Locked");

    public static AbilityId Null => default;

    /// <summary>
    /// Locked gives "Ability.Locked".
    /// </summary>
    public string NameTerm => $"Ability.{Value}";

    public bool IsNull() => string.IsNullOrEmpty(Value);

    public override string ToString() => Value;

    public static explicit operator AbilityId(string value) => new(value);

    public static implicit operator string(AbilityId id) => id.Value;
}
