namespace Core.Players;

/// <summary>A participant of the scene; every signal about it carries this one object.</summary>
public sealed class Player(PlayerId id, EPlayerType type)
{
    public PlayerId Id { get; } = id;
    public EPlayerType Type { get; } = type;
}
