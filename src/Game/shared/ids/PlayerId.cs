namespace Core.Players;

/// <summary>The key of every record of a participant: "-1" for the local player, a counter from 10000 for bots.</summary>
public readonly record struct PlayerId(string Value)
{
    public static readonly PlayerId Empty = new("");

    public bool IsNull() => string.IsNullOrEmpty(Value);

    public override string ToString() => "@" + Value;

    public static explicit operator PlayerId(string value) => new(value);

    public static implicit operator string(PlayerId id) => id.Value;
}
