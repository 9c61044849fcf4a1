namespace Game.Common;

/// <summary>Switches between variants of a new player's first minutes.</summary>
public sealed class ABTestSettings
{
    public bool UseFireIconAtApplicationName { get; set; }
    public string FireIconCode { get; set; } = "🔥";

    /// <summary>The very first run starts in a battle, and the battle menu opens on entering the Camp.</summary>
    public bool ShowGameModeWndOnCampEnter { get; set; }

    /// <summary>Gunfight stays locked until <see cref="GunfightUnlockModeAmount"/> Deathmatch matches were started.</summary>
    public bool UseGunfightUnlockMode { get; set; }
    public int GunfightUnlockModeAmount { get; set; }

    /// <summary>The player is protected in the first <see cref="NewbieProtectorBuffUseAmount"/> scenes.</summary>
    public bool UseNewbieProtectorBuff { get; set; }
    public float NewbieProtectorBuffValue { get; set; } = 0.5f;
    public int NewbieProtectorBuffUseAmount { get; set; } = 3;
}
