/*
 * Presents one set of settings for the current mode by forwarding each read and write to
 * Gunfight's or Deathmatch's own object. The mode is asked anew on each access, so nothing here
 * goes stale when it switches.
 */
using Core.Players;
using Game.Deathmatch;
using Game.Gunfight;

namespace Game.Common.Gameplay;

/// <summary>Gunfight's settings while that is the mode, and Deathmatch's everywhere else.</summary>
public sealed class CommonSettingsProvider(IGameModeSwitcher switcher, GunfightSettings gunfight, DeathmatchSettings deathmatch)
    : ICommonSettingsProvider
{
    public EGameMode CurrentGameMode => switcher.CurrentGameMode;

    public EWeaponPickMode WeaponPickMode => IsGunfight ? gunfight.WeaponPickMode : deathmatch.WeaponPickMode;

    public float MatchDuration
    {
        get => IsGunfight ? gunfight.MatchDuration : deathmatch.MatchDuration;
        // A conditional expression cannot stand as a statement, hence the discard; only the
        // assignment in the chosen branch runs.
        set => _ = IsGunfight ? gunfight.MatchDuration = value : deathmatch.MatchDuration = value;
    }

    public int TeamSize
    {
        get => Teams.TeamSize;
        set => Teams.TeamSize = value;
    }

    private bool IsGunfight => CurrentGameMode == EGameMode.Gunfight;

    private PlayersTeamSettings Teams => IsGunfight ? gunfight.PlayersTeamSettings : deathmatch.PlayersTeamSettings;
}
