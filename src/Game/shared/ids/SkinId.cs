namespace Core.Players;

/// <summary>Names a skin, and with it the template of its body.</summary>
public readonly record struct SkinId(string Value)
{
    public override string ToString() => Value;

    public static explicit operator SkinId(string value) => new(value);

    public static implicit operator string(SkinId id) => id.Value;
}
