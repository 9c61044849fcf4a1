using Core.Players;
using Game.Common.Gameplay;

namespace Game.Deathmatch;

/// <summary>The rules of the next Deathmatch, some of which the player chooses in the Camp. Times are in seconds.</summary>
public sealed class DeathmatchSettings
{
    public float MatchDuration { get; set; } = 180;
    public float WaitForRespawn { get; set; } = 3;
    public float DelayBeforeShowBattleResult { get; set; } = 1;

    /// <summary>The match clock ticks aloud below this.</summary>
    public float SecondsBeforeTimerExpired { get; set; } = 5;

    public int ScorePerKill { get; set; } = 10;

    /// <summary>The score at which a team wins early; without one the match runs its full time.</summary>
    public int? ScoreLimit { get; set; }

    public EWeaponPickMode WeaponPickMode { get; set; } = EWeaponPickMode.Random;
    public required PlayersTeamSettings PlayersTeamSettings { get; init; }
}
