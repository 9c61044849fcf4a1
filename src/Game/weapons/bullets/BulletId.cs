/*
 * Wraps a bullet's number in a type of its own, which turns into an int silently but is made from
 * one only by a cast.
 */
using Core.Identifiers;

namespace Core.Weapons.Bullets;

/// <summary>Unique within a scene, and never used twice.</summary>
public readonly record struct BulletId(int Value)
{
    public static explicit operator BulletId(int value) => new(value);

    public static implicit operator int(BulletId id) => id.Value;

    public override string ToString() => Value.ToString();
}

public interface IGeneratorBulletId : IIdGenerator<BulletId>;

public sealed class GeneratorBulletId : IGeneratorBulletId
{
    private int _next;

    /// <summary>
    /// The first id is 0, the next 1.
    /// </summary>
    public BulletId Next() => new(_next++);
}
