namespace Core.Ai;

/// <summary>Names one of the bots' skill models.</summary>
public readonly record struct AiId(string Value)
{
    public override string ToString() => $"Ai[{Value}]";

    public static explicit operator AiId(string value) => new(value);

    public static implicit operator string(AiId id) => id.Value;
}
