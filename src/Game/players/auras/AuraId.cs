/*
 * Wraps an aura's id in a type of its own; ToString prefixes "@", whereas conversion to string
 * gives the bare value.
 */
namespace Core.PlayersCharacter;

public readonly record struct AuraId(string Value)
{
    public override string ToString() => "@" + Value;

    public static explicit operator AuraId(string value) => new(value);

    public static implicit operator string(AuraId id) => id.Value;
}
