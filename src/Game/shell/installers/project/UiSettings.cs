namespace Game.Common.Installers;

/// <summary>Tuning of the markers that the HUD draws over people. Times are in seconds, distances in metres.</summary>
public sealed class UiSettings
{
    public bool ShowCharacterIndicatorsTeammates { get; set; } = true;
    public bool ShowCharacterIndicatorsEnemies { get; set; } = true;
    public float MaxDistanceToShowCharacterIndicators { get; set; } = 500;
    public float MaxDistanceToShowCharacterDeathIndicators { get; set; } = 500;
    public float TimeToShowCharacterDeathIndicators { get; set; } = 5;
    public float VisibilityRefreshRate { get; set; } = 0.1f;
}
