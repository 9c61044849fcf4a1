namespace Core.Players;

public enum EPlayerType
{
    Local,
    Remote,
    Bot,

    /// <summary>The killer named for a death that nobody dealt.</summary>
    Environment,
}
