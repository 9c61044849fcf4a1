/*
 * Lets the player set up a Gunfight and start it. Listen ties the toggle groups to the shared
 * GunfightSettings, so each choice is stored as it is made, and fills the hint with the times
 * those settings hold. Play starts the mode and then reports the choices to analytics.
 */
using Core.GameMode;
using Game.Camp.Windows.Views;
using Game.Common.Gameplay;
using Game.Gunfight;
using Orvo.Analytics;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public sealed class GunfightSettingsView : AModeSettingsView
{
    public required ToggleNum[] VictoryConditionToggles { get; init; }

    /// <summary>Explains the chosen victory; the capture's explanation tells the times of these rules.</summary>
    public required Label VictoryConditionHint { get; init; }
    public required ToggleNum[] TeamSizeToggles { get; init; }

    public override void Unlisten()
    {
        // The base releases Back, Play and the weapon toggles; only this view's own groups follow.
        base.Unlisten();
        VictoryConditionToggles.Unlisten();
        TeamSizeToggles.Unlisten();
    }
}

/// <summary>Sets up a Gunfight. The choices last for the rest of the run.</summary>
public sealed class GunfightSettingsWindowPresenter(
    GunfightSettingsView view,
    GunfightSettings settings,
    IGameController game,
    IWindowsController windows,
    IAnalytics analytics) : AWindowPresenter<GunfightSettingsView>(view)
{
    public override void Listen()
    {
        View.Play.ListenClick(Play);
        View.Back.ListenClick(windows.Back);
        // Edit attaches the handlers first and then switches on the toggle that matches the
        // current size. If the size is 4 and no toggle has N = 4, the first toggle is chosen
        // instead.
        View.TeamSizeToggles.Edit(settings.PlayersTeamSettings.TeamSize, size => settings.PlayersTeamSettings.TeamSize = size);
        // The toggles' numbers are cast straight to the enum, so each N set on the view must equal
        // the value of an EWeaponPickMode member. Reordering the enum would change what the
        // toggles mean. The same holds for the victory condition.
        View.WeaponPickTypeToggles.Edit((int)settings.WeaponPickMode, mode => settings.WeaponPickMode = (EWeaponPickMode)mode);
        View.VictoryConditionToggles.Edit((int)settings.VictoryCondition, rule => settings.VictoryCondition = (EVictoryCondition)rule);
        // The hint once said 20 s and 10 s, whatever times the rules held.
        View.VictoryConditionHint.Numbers = [Seconds(settings.CaptureTheFlagDuration), Seconds(settings.RespawnTime)];
    }

    /// <summary>
    /// The hint shows whole seconds: 19.6 becomes 20. An exact half goes to the even neighbour, so
    /// 2.5 becomes 2.
    /// </summary>
    private static int Seconds(float time) => (int)MathF.Round(time);

    private void Play()
    {
        game.StartGameMode(EGameMode.Gunfight);
        // In place of the Deathmatch event's time and score limits, this one carries the team size
        // and victory condition. The mode is spelled "GunFight" here, unlike the enum member.
        analytics.Create("battle_start")
            .SetParameter("current_mode", "GunFight")
            .SetParameter("player_count", settings.PlayersTeamSettings.TeamSize)
            .SetParameter("victory_condition", settings.VictoryCondition.ToString())
            .SetParameter("weapon_mode", settings.WeaponPickMode.ToString())
            .Flush();
    }
}
