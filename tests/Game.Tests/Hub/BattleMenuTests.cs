/*
 * Plays through the camp's battle menu as a player would, walking to the stand, clicking captions
 * and pressing keys. The tests follow choices from the windows into the settings objects that the
 * match rules read, and check texts, the unlocking of Gunfight and repeated opening of the stand.
 * Choose is the shared path through one mode's set-up window. Changes to the menu's switches take
 * effect when the camp is entered again, hence the calls to SwitchTo.
 */
using Content.Maps;
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Settings;
using Game.Camp.Windows.Views;
using Game.Common;
using Game.Common.Gameplay;
using Game.Deathmatch;
using Game.Gunfight;
using Playtest;

namespace Game.Tests;

public sealed class BattleMenuTests
{
    [Fact]
    public void TheStandLeadsToBothSetUpsWhoseChoicesReachTheRules()
    {
        using var game = Scenario.In(EScene.Camp);
        var (deathmatch, gunfight) = (game.Get<DeathmatchSettings>(), game.Get<GunfightSettings>());
        game.WalkTo(CampMap.Battle);
        Assert.Equal(2, game.Get<GameModeWindowView>().Parent.Children.Count);

        Choose(game, "Gunfight", "Victory.Capture", "Teams.3", "Weapons.ProcureOnSite");
        Assert.Equal(
            (EVictoryCondition.Capture, 3, EWeaponPickMode.ProcureOnSite),
            (gunfight.VictoryCondition, gunfight.PlayersTeamSettings.TeamSize, gunfight.WeaponPickMode));

        Choose(game, "Deathmatch", "Time.300", "Score.100", "Weapons.RandomAndMelee");
        Assert.Equal((300f, 100, EWeaponPickMode.RandomAndMelee), (deathmatch.MatchDuration, deathmatch.ScoreLimit, deathmatch.WeaponPickMode));
        // A score choice of 0 is stored as null, meaning no limit, and the duration picked in the
        // earlier visit is kept.
        Choose(game, "Deathmatch", "Score.0");
        Assert.Equal((300f, null), (deathmatch.MatchDuration, deathmatch.ScoreLimit));

        game.Click("Deathmatch");
        game.Click("ModeSettings.Play");
        game.WaitUntil(() => game.ShowsText("Loadout.Play"), seconds: 1);
    }

    [Fact]
    public void TheCaptureHintTellsTheTimesOfTheRulesInEachLanguage()
    {
        using var game = Scenario.In(EScene.Camp, new()
        {
            Adjust = data => (data.Gunfight.CaptureTheFlagDuration, data.Gunfight.RespawnTime) = (21, 3),
        });
        game.WalkTo(CampMap.Battle);
        game.Click("Gunfight");
        game.Click("ModeSettings.Victory.Capture");
        game.Step();
        var hint = game.Get<GunfightSettingsView>().VictoryConditionHint;
        Assert.Equal("Hold the flag for 21 seconds. The fallen return 3 seconds later.", hint.Text);

        // The label that is already on screen has to follow the language without the window being
        // reopened.
        game.Host.Terms.Language = "Russian";
        Assert.Equal("Удержите флаг 21 секунду. Павшие возвращаются через 3 секунды.", hint.Text);
    }

    [Fact]
    public void TheSwitchesOpenTheMenuAtOnceAndLockGunfightUntilItIsEarned()
    {
        using var game = Scenario.In(EScene.Camp, new()
        {
            Adjust = data => (data.ABTests.UseGunfightUnlockMode, data.ABTests.GunfightUnlockModeAmount) = (true, 1),
        });
        game.Get<ABTestSettings>().ShowGameModeWndOnCampEnter = true;
        game.SwitchTo(EScene.Camp);
        Assert.True(game.ShowsText("0/1"));
        Assert.False(GunfightTile().IsUsable);

        // One counted step reaches the required amount of 1, and the tile becomes usable at the
        // next entry.
        game.Get<IGunfightModeUnlockABTestProvider>().IncrementCounter();
        game.SwitchTo(EScene.Camp);
        Assert.True(GunfightTile().IsUsable);

        // The tile is searched for at each call, since a scene switch replaces the objects found
        // before.
        Button GunfightTile() => game.Labels.Single(label => label.Text == "Gunfight").Owner.FindInParents<Button>()!;
    }

    [Fact]
    public void TheStandOpensAgainAfterEveryOtherWindowWasUsedInItsRing()
    {
        using var game = Scenario.In(EScene.Camp);
        game.WalkTo(CampMap.Skins);
        game.Tap(Key.Escape);
        game.WalkTo(CampMap.Battle);
        game.Tap(Key.Escape);
        // These keys open and leave the other windows, with a pause after each so that one has
        // settled before the next key arrives.
        foreach (var key in new[] { Key.V, Key.Tab, Key.Tab, Key.V })
        {
            game.Tap(key);
            game.WaitSeconds(0.5f);
        }

        game.Tap(Key.Escape);
        game.Click("Settings.Language");
        game.Click(game.Get<SettingsLanguageView>().Russian);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.WaitSeconds(0.5f);

        for (var visit = 0; visit < 2; visit++)
        {
            // The player first walks away, so that each visit approaches the stand anew.
            game.WalkStraightTo(new(0, 0, -4));
            game.WalkTo(CampMap.Battle);
            game.Tap(Key.Escape);
        }
    }

    private static void Choose(Scenario game, string mode, params string[] options)
    {
        game.Click(mode);
        Array.ForEach(options, option => game.Click($"ModeSettings.{option}"));
        // Escape leads back to the list of modes, where the next call can click its caption.
        game.Tap(Key.Escape);
    }
}
