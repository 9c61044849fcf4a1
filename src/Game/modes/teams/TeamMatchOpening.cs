using Core.Analytics;
using Core.Analytics.Extensions;
using Core.Game.Common.ItemLoots;
using Core.Players;
using Core.Shared;
using Game.Common.Loadout;
using Game.Common.SpawnPoints;
using Game.Common.Windows;
using Orvo.Analytics;

namespace Game.Common.Gameplay;

/// <summary>The steps by which either team mode gets from a dark screen to a running match.</summary>
public sealed class TeamMatchOpening(
    IFullscreenFade fade,
    IPanelsFsm panels,
    IChooseWeaponStrategy weapons,
    IPlayersTeamFactory teams,
    IItemLootSpawner loot,
    ISpawnPointsLootProvider lootPoints,
    IGameplayBus bus,
    IAnalytics analytics,
    IBattleStatistics statistics,
    ILocalPlayerProfile profile,
    ILoadoutSettings loadout,
    ILoadScreenPresenter loadScreen)
{
    private const float FadeInSeconds = 0.5f;

    private bool _isHudOpen;
    private bool _isSceneLoaded;

    // The match no longer starts behind the loading screen, where it was lost before the player could see it.
    /// <summary>Waits for the first fade too: the next one would drop its callback, and the match would have no HUD.</summary>
    public bool IsReady => _isHudOpen && _isSceneLoaded && weapons.IsWeaponSelected && !loadScreen.IsCovering;

    public bool IsFadedIn { get; private set; }

    public void Darken() => fade.FadeToDark(0, () =>
    {
        panels.Switch(EPanelsFsmState.Initialize);
        _isHudOpen = true;
    });

    public void ChooseWeapons(EWeaponPickMode pickMode) => weapons.ChooseWeapon(pickMode);

    public void OnSceneLoaded(EGameMode mode)
    {
        _isSceneLoaded = true;
        try
        {
            analytics.CreateBattleStart(statistics, $"{mode}", profile.SkinName, loadout.Get()?.Ability.Value ?? "none").Flush();
        }
        catch (Exception exception)
        {
            // A report that fails must not hold up the match.
            Log.Exception(exception);
        }
    }

    /// <summary>Brings in both sides, then what the mode lays out on the map and any loot, fades in, and announces the start.</summary>
    public void Begin(EGameMode mode, PlayersTeamSettings sides, EWeaponPickMode pickMode, Action? layOut = null)
    {
        teams.CreatePlayersFromTeamSettings(sides, mode);
        layOut?.Invoke();
        if (pickMode == EWeaponPickMode.ProcureOnSite)
        {
            loot.SpawnAtPoints(lootPoints);
        }

        fade.FadeToLight(FadeInSeconds, () => IsFadedIn = true);
        bus.Fire(new GameStartSignal());
    }
}
