/*
 * Lets the player set up a Deathmatch and start it. Listen ties each toggle group to the shared
 * DeathmatchSettings, so a choice is written as it is made and Play has nothing to collect. Play
 * starts the mode, then reports the same settings to analytics.
 */
using Core.GameMode;
using Game.Camp.Windows.Views;
using Game.Common.Gameplay;
using Game.Deathmatch;
using Orvo.Analytics;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public sealed class DeathmatchSettingsView : AModeSettingsView
{
    public required ToggleNum[] TimeToggles { get; init; }

    /// <summary>0 stands for no limit.</summary>
    public required ToggleNum[] ScoreToggles { get; init; }

    public override void Unlisten()
    {
        // Without the base call the two buttons and the weapon toggles would keep their handlers.
        base.Unlisten();
        TimeToggles.Unlisten();
        ScoreToggles.Unlisten();
    }
}

/// <summary>Sets up a Deathmatch. The choices last for the rest of the run.</summary>
public sealed class DeathmatchSettingsWindowPresenter(
    DeathmatchSettingsView view,
    DeathmatchSettings settings,
    IGameController game,
    IWindowsController windows,
    IAnalytics analytics) : AWindowPresenter<DeathmatchSettingsView>(view)
{
    public override void Listen()
    {
        View.Back.ListenClick(windows.Back);
        View.Play.ListenClick(Play);
        View.WeaponPickTypeToggles.Edit((int)settings.WeaponPickMode, mode => settings.WeaponPickMode = (EWeaponPickMode)mode);
        View.TimeToggles.Edit(settings.MatchDuration, seconds => settings.MatchDuration = seconds);
        // Toggles carry whole numbers only, so "no limit" travels as 0: a null ScoreLimit selects
        // the toggle whose N is 0, and choosing that toggle writes null back.
        View.ScoreToggles.Edit(settings.ScoreLimit ?? 0, score => settings.ScoreLimit = score == 0 ? null : score);
    }

    private void Play()
    {
        game.StartGameMode(EGameMode.Deathmatch);
        // The duration is held in seconds but sent in minutes, so 300 is reported as 5. A missing
        // score limit is sent as 0.
        analytics.Create("battle_start")
            .SetParameter("current_mode", "Deathmatch")
            .SetParameter("time_limit", TimeSpan.FromSeconds(settings.MatchDuration).Minutes)
            .SetParameter("weapon_mode", settings.WeaponPickMode.ToString())
            .SetParameter("score_limit", settings.ScoreLimit ?? 0)
            .Flush();
    }
}
