namespace Game.Gunfight;

public enum EVictoryCondition
{
    /// <summary>Outlive the other side; when the time runs out the bombs blow, and a flag decides as well.</summary>
    Dominate = 1,

    /// <summary>Only the flag decides, and the fallen return.</summary>
    Capture,

    /// <summary>The last side standing wins.</summary>
    Destroy,
}

/// <summary>The rules of the next Gunfight, some of which the player chooses in the Camp. Times are in seconds.</summary>
public sealed class GunfightSettings
{
    public float MatchDuration { get; set; } = 40;
    public float CaptureTheFlagDuration { get; set; } = 5;
    public float DelayBeforeShowBattleResult { get; set; } = 1;

    /// <summary>The match clock ticks aloud below this.</summary>
    public float SecondsBeforeTimerExpired { get; set; } = 5;

    public float RespawnTime { get; set; } = 5;
    public EVictoryCondition VictoryCondition { get; set; } = EVictoryCondition.Dominate;
    public EWeaponPickMode WeaponPickMode { get; set; } = EWeaponPickMode.Random;
    public required PlayersTeamSettings PlayersTeamSettings { get; init; }
}
