namespace Core.GameMode;

/// <summary>Where the game goes after the splash screen.</summary>
public sealed class GameModeSettings
{
    public EGameMode StartingGameMode { get; set; }
    public EScene StartingScene { get; set; }
}
