namespace Core.Ai;

public interface IBotFactory
{
    /// <summary>Creates a bot whose skill matches the local player's wins in the mode.</summary>
    PlayerId CreateWithMatching(EGameMode gameMode, bool localPlayerAlly);

    PlayerId Create(EGameMode gameMode, AiId aiModel);
}
