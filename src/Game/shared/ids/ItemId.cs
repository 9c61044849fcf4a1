namespace Core.Inventory;

/// <summary>Names an item definition: its kind, a point, and a name.</summary>
public readonly record struct ItemId(string Value)
{
    public static ItemId Fist => new("Weapon.Fist");
    public static ItemId HealthDrop => new("Consumable.HealthDrop");

    public bool IsEmpty => string.IsNullOrEmpty(Value);

    public static explicit operator ItemId(string value) => new(value);

    public static implicit operator string(ItemId id) => id.Value;

    public override string ToString() => Value;
}
