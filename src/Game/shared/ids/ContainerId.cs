/*
 * Wraps an int as a distinct key, made by explicit cast and read implicitly.
 */
namespace Core.Inventory;

public readonly record struct ContainerId(int Value)
{
    public static explicit operator ContainerId(int value) => new(value);

    public static implicit operator int(ContainerId id) => id.Value;

    public override string ToString() => $"@{Value}";
}
