namespace Game.Camp.Windows.Controllers;

/// <summary>A mode's name for the player, one term per mode, so that every screen calls it the same in each language.</summary>
public static class GameModeNames
{
    public static string Term(EGameMode mode) => $"GameMode.{mode}";
}
