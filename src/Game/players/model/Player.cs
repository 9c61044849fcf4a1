namespace Core.Players;

public enum EPlayerType
{
    Local,
    Remote,
    Bot,

    /// <summary>The killer named for a death that nobody dealt.</summary>
    Environment,
}

/// <summary>A participant of the scene; every signal about it carries this one object.</summary>
public sealed class Player(PlayerId id, EPlayerType type)
{
    public PlayerId Id { get; } = id;
    public EPlayerType Type { get; } = type;
}
