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
        Choose(game, "Deathmatch", "Score.0");
        Assert.Equal((300f, null), (deathmatch.MatchDuration, deathmatch.ScoreLimit));

        game.Click("Deathmatch");
        game.Click("ModeSettings.Play");
        game.WaitUntil(() => game.ShowsText("Loadout.Play"), seconds: 1);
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

        game.Get<IGunfightModeUnlockABTestProvider>().IncrementCounter();
        game.SwitchTo(EScene.Camp);
        Assert.True(GunfightTile().IsUsable);

        Button GunfightTile() => game.Labels.Single(label => label.Text == "Gunfight").Owner.FindInParents<Button>()!;
    }

    private static void Choose(Scenario game, string mode, params string[] options)
    {
        game.Click(mode);
        Array.ForEach(options, option => game.Click($"ModeSettings.{option}"));
        game.Tap(Key.Escape);
    }
}
