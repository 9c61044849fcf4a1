/*
 * Drives one session from the Camp through a Deathmatch and its replay, then restarts the game and
 * waits for the Camp to show the summed pay.
 */
using Content.Maps;
using Game.Common.Gameplay;
using Game.Deathmatch;

namespace Playtest;

/// <summary>What a new player does first: stand, menus, a short match, a replay, and back to the Camp with the pay.</summary>
public static class MainRoad
{
    public static void Walk(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.WalkTo(CampMap.Battle);
        game.Click("Deathmatch");
        game.Click("ModeSettings.Play");
        game.Get<DeathmatchSettings>().MatchDuration = 20;

        var pay = Play(game);
        game.Click("Deathmatch.Results.Replay");
        pay += Play(game);
        game.ReturnToCamp();
        // Checked only after a restart, so that the sum has to come from what was kept, not from
        // the running game.
        game.Restart(kill: true);
        game.PassLoadingScreen();
        game.WaitUntil(() => game.ShowsText($"{pay}"), seconds: 2, $"the top panel shows the {pay} that two matches paid");
    }

    private static int Play(Scenario game)
    {
        game.Click("Loadout.Play");
        game.PassLoadingScreen();
        game.PlayMatch();
        game.WaitSeconds(2);
        // The win is read off the results screen, so this must run before that screen is left.
        return game.Get<IRewardCalculator>().CalculateReward(game.ShowsText("Deathmatch.Results.Header.Win"));
    }
}
