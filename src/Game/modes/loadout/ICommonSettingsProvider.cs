namespace Game.Common.Gameplay;

/// <summary>How the start weapons of a team match are chosen.</summary>
public enum EWeaponPickMode
{
    Random = 1,
    Loadout,
    ProcureOnSite,
    RandomAndMelee,
}

/// <summary>The settings of whichever team mode is current.</summary>
public interface ICommonSettingsProvider
{
    EGameMode CurrentGameMode { get; }
    EWeaponPickMode WeaponPickMode { get; }
    float MatchDuration { get; set; }
    int TeamSize { get; set; }
}
