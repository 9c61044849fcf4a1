using Core.Inventory;
using Core.Players;
using Game.Common.Gameplay;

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

    /// <summary>Carried for the settings' authors; the match does not read it.</summary>
    public bool ChooseWeapon { get; set; } = true;

    /// <summary>Carried for the settings' authors; the match takes its start items from the start weapons.</summary>
    public InventoryItem[]? StartItems { get; set; }

    /// <summary>The match clock ticks aloud below this.</summary>
    public float SecondsBeforeTimerExpired { get; set; } = 5;

    public float RespawnTime { get; set; } = 5;
    public EVictoryCondition VictoryCondition { get; set; } = EVictoryCondition.Dominate;
    public EWeaponPickMode WeaponPickMode { get; set; } = EWeaponPickMode.Random;

    /// <summary>Carried for the settings' authors; the bots' minds are chosen by the mode.</summary>
    public string AiModelName { get; set; } = "Gunfight";
    public required PlayersTeamSettings PlayersTeamSettings { get; init; }
}
