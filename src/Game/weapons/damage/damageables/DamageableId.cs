/*
 * Wraps an integer as a distinct key type for damageables and hands out such keys in sequence.
 */
using Core.Identifiers;

namespace Core.Damageable;

public readonly record struct DamageableId(int Value)
{
    public static implicit operator DamageableId(int value) => new(value);

    public static explicit operator int(DamageableId id) => id.Value;

    public override string ToString() => Value.ToString();
}

public interface IGeneratorDamageableId : IIdGenerator<DamageableId>;

public sealed class GeneratorDamageableId : IGeneratorDamageableId
{
    private int _next;

    /// <summary>
    /// The increment is postfix, so the ids run 0, 1, 2, and the first equals the struct's default
    /// value.
    /// </summary>
    public DamageableId Next() => _next++;
}
