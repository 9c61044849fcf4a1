/*
 * Keeps shake names apart from ordinary strings: making one takes a cast, while reading it back is
 * implicit.
 */
namespace Game.Common.Cameras;

/// <summary>Names a camera shake preset.</summary>
public readonly record struct ShakeId(string Value)
{
    public static explicit operator ShakeId(string value) => new(value);

    public static implicit operator string(ShakeId id) => id.Value;

    public override string ToString() => Value;
}
