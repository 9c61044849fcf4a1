/*
 * Plays the gunfight under its three victory conditions and checks how each match ends, what the
 * screen shows and what is paid. Rules puts the condition and the team size into the scenario's
 * data. Whole matches run with thinking bots, while the tests of single rules start from
 * WithStillBots and bring about each event themselves: Move places a character, Wound records a
 * hit and Fell kills.
 */
using Core.Characters;
using Core.Characters.Bots;
using Core.Players;
using Core.PlayersCharacter;
using Core.Trade;
using Core.TradeImplementation;
using Game.Common.Gameplay;
using Game.Common.GameplayStatistics;
using Game.Gunfight;
using Game.Gunfight.Windows;
using Playtest;

namespace Game.Tests;

public sealed class GunfightTests
{
    /// <summary>
    /// A place away from the flag where a rival can stand without contesting it.
    /// </summary>
    private static readonly Vector3 Aside = new(0, 0, -15);

    [Theory]
    [InlineData(EVictoryCondition.Dominate, EScene.GunfightDay, 2)]
    [InlineData(EVictoryCondition.Capture, EScene.GunfightNight, 3)]
    [InlineData(EVictoryCondition.Destroy, EScene.GunfightDay, 1)]
    public void AWholeMatchIsFoughtOutWithNobodyStuck(EVictoryCondition condition, EScene scene, int teamSize)
    {
        var report = Match.Play(scene, Rules(condition, teamSize));

        Assert.Equal((2 * teamSize, 0), (report.Participants, report.StuckBots));
        Assert.InRange(report.GameSeconds, 3, 240);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void ALoneBotFindsAndKillsAPlayerWhoStandsStill(int seed)
    {
        // The with expression keeps the rules and changes only the seed.
        using var game = Scenario.In(EScene.GunfightDay, Rules(EVictoryCondition.Destroy, teamSize: 1) with { Seed = seed });

        // There is no assertion, because the wait for the losing text is itself the check.
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.LoseDeath"), seconds: 240);
    }

    [Fact]
    public void BotsWinByTheFlagWhileThePlayerStandsStill()
    {
        using var game = Scenario.In(EScene.GunfightDay, Rules(EVictoryCondition.Capture, teamSize: 1));

        game.WaitUntil(() => game.ShowsText("Gunfight.Results.LoseFlag"), seconds: 60);
    }

    [Fact]
    public void AtTheEndOfTheTimeABombBecomesTheFlagAndHoldingItAloneWins()
    {
        using var game = WithStillBots(EVictoryCondition.Dominate);
        var (flag, timer) = (game.Get<IGunfightFlagController>(), game.Get<ITimer>());
        var bombs = Scenes.Current.FindAll<BombItemView>();
        var money = Money(game);
        Assert.Equal(3, bombs.Count(bomb => bomb.IsRunning));

        timer.SetTime(0.5f);
        // Half a second is left on the clock, so the flag has to appear almost as soon as the time
        // is up.
        game.WaitUntil(flag.IsFlagVisible, seconds: 0.6f);
        Assert.DoesNotContain(bombs, bomb => bomb.IsRunning);
        Assert.Contains(bombs, bomb => bomb.Owner.Position == flag.GetFlagPosition());
        Assert.True(game.ShowsText("Gunfight.CaptureTheFlag"));

        var (rival, capture) = (Rivals(game)[0], game.Get<GunfightSettings>().CaptureTheFlagDuration);
        Move(game.Me, flag.GetFlagPosition() + Vector3.Forward);
        // The player holds the flag alone until one second before the capture would be complete.
        game.WaitSeconds(capture - 1);
        Move(rival, flag.GetFlagPosition() - Vector3.Forward);
        game.WaitSeconds(3);
        // Two seconds past the full duration the display is back at its starting value, so a rival
        // at the flag resets the count and does not merely pause it.
        Assert.True(game.ShowsText($"00:{capture:00}"));

        Move(rival, Aside);
        // With the rival gone the whole duration runs again: 0.3 seconds before its end the game
        // is still open, and soon after it is won.
        game.WaitSeconds(capture - 0.3f);
        Assert.False(game.Get<IGameOverConditions>().GameIsOver);
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.WinFlag"), seconds: 2);
        Assert.Equal(money + 200, Money(game));
    }

    [Fact]
    public void WhoeverFallsAtTheFlagLetsGoOfItAndSmilesAgainOnReturning()
    {
        using var game = WithStillBots(EVictoryCondition.Capture);
        var (flag, row) = (game.Get<IGunfightFlagController>(), game.Get<GunfightGameInfoPanelView>().Team1Lives);

        // The player's side wears blue faces, as its name plates are blue; the rivals' are red.
        Assert.Equal(EPlayerTeam.Alpha, game.Me.Character.Team);
        // The pattern only gives names to the two sums, so the comparison is the real test.
        Assert.True(Tint(row.Smile) is (var red, var blue) && blue > red);
        Assert.True(Tint(game.Get<GunfightGameInfoPanelView>().Team2Lives.Smile) is (var rivalRed, var rivalBlue) && rivalRed > rivalBlue);

        Move(game.Me, flag.GetFlagPosition());
        game.WaitSeconds(1);
        Assert.Single(flag.Players);

        Fell(game, game.Me);
        // Each side has two characters and so two faces, and one death turns just one of them into
        // a skull.
        Assert.Equal([row.Smile, row.Skull], Faces(row));

        // The wait goes seven seconds beyond the respawn time, which leaves room for the player to
        // return and the face to change back.
        game.WaitSeconds(game.Get<GunfightSettings>().RespawnTime + 7);
        Assert.Equal([row.Smile, row.Smile], Faces(row));
        Assert.Empty(flag.Players);
        Assert.False(game.Get<IGameOverConditions>().GameIsOver);
    }

    [Fact]
    public void TheLastSideStandingWinsAndIsPaidForKillsAndRecentAssists()
    {
        using var game = WithStillBots(EVictoryCondition.Destroy);
        var (rivals, money) = (Rivals(game), Money(game));
        // With two a side, taking away the player and both rivals leaves one character; Single
        // throws if the teams are of any other size.
        var ally = game.Get<ICharacterContextDatabase>().Values.Except([game.Me, .. rivals]).Single();
        Assert.True(game.ShowsText("99:99"));

        // A wound 11 seconds old is too old to earn an assist. The ally's is added after it and is
        // the one that counts as the kill.
        Wound(rivals[0], game.Me, secondsAgo: 11);
        Wound(rivals[0], ally, secondsAgo: 0);
        Fell(game, rivals[0]);
        Assert.False(game.Get<IGameOverConditions>().GameIsOver);

        Wound(rivals[1], game.Me, secondsAgo: 9);
        // The player has two recent wounds on the same rival, which must still be paid as one
        // assist.
        Wound(rivals[1], game.Me, secondsAgo: 2);
        Wound(rivals[1], ally, secondsAgo: 0);
        Fell(game, rivals[1]);
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.WinKills"), seconds: 2);

        Assert.Equal(2, game.Get<IGameplayStatisticsDatabase>().Get(ally.Player.Id).Kills);
        // The win pays 200, and the 30 comes from the second rival alone, as the old wound on the
        // first earns nothing.
        Assert.Equal(money + 200 + 30, Money(game));
    }

    [Fact]
    public void ThePlayersDeathIsFinalAndPaysOnceHoweverTheResultIsLeft()
    {
        using var game = WithStillBots(EVictoryCondition.Destroy);
        var money = Money(game);

        Fell(game, game.Me);
        // The rivals fall after the player, which would win the match for the ally's side, yet the
        // result must stay a defeat.
        Array.ForEach(Rivals(game), rival => Fell(game, rival));
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.LoseDeath"), seconds: 2);
        Assert.Equal(new ModeTotals(Battles: 1, Kills: 0, Wins: 0), game.Get<TeamMatchResults>().Totals(EGameMode.Gunfight));

        game.WaitSeconds(0.5f);
        game.Click("Gunfight.Results.Replay");
        game.Click("Loadout.Play");
        game.PassLoadingScreen();
        // The new match has to be on screen before the player is read again, since Me must then be
        // the living character of this match.
        game.WaitUntil(() => game.ShowsText("99:99"));
        Assert.True(game.Me.Character.IsAlive());
        // The first match was left through Replay, and its defeat must have been paid exactly once
        // by now.
        Assert.Equal(money + game.Get<RewardSettings>().Lose, Money(game));
    }

    private static ScenarioOptions Rules(EVictoryCondition condition, int teamSize) => new()
    {
        Adjust = data => (data.Gunfight.VictoryCondition, data.Gunfight.PlayersTeamSettings.TeamSize) = (condition, teamSize),
    };

    /// <summary>
    /// Returns the scenario with two a side and no bot thinking; the caller owns it and has to
    /// dispose it.
    /// </summary>
    private static Scenario WithStillBots(EVictoryCondition condition)
    {
        var game = Scenario.In(EScene.GunfightDay, Rules(condition, teamSize: 2));
        game.WaitUntil(() => game.ShowsText("Gunfight.OwnSide"));
        game.Step(2);
        // This reaches only the bots that exist at this moment, so it must come after the waits
        // above.
        foreach (var bot in game.Get<IPlayersDatabase>().Values.Where(player => player.Type == EPlayerType.Bot))
        {
            game.Get<IBotMediator>().SetEnableAI(bot.Id, false);
        }

        return game;
    }

    private static CharacterContext[] Rivals(Scenario game) =>
        [.. game.Get<ICharacterContextDatabase>().Values.Where(other => other.Character.Team != game.Me.Character.Team)];

    /// <summary>
    /// FirstOrDefault yields an empty pair when the player owns none of the currency, so the
    /// balance is then 0 and nothing throws.
    /// </summary>
    private static int Money(Scenario game) =>
        game.Get<IInventory>().Items.FirstOrDefault(item => item.Key == game.Get<ICurrencyTradeItemIdDatabase>().Get(ECurrencyType.Soft)).Value;

    /// <summary>The summed red and blue of a picture's solid pixels.</summary>
    private static (long Red, long Blue) Tint(Sprite sprite)
    {
        var pixels = sprite.Texture.Pixels;
        // The sums are long because a byte from every solid pixel is added up, and a large picture
        // could overflow an int.
        var (red, blue) = (0L, 0L);
        // A pixel takes four bytes, with red first, blue third and opacity fourth; pixels with an
        // opacity of 128 or less are left out.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] > 128)
            {
                (red, blue) = (red + pixels[i], blue + pixels[i + 2]);
            }
        }

        return (red, blue);
    }

    /// <summary>
    /// Gives the pictures in row order and leaves out faces that are not running, so the length of
    /// the result is checked along with the pictures.
    /// </summary>
    private static Sprite?[] Faces(FacesRow row) => [.. row.Faces.Where(face => face.IsRunning).Select(face => face.Sprite)];

    private static void Move(CharacterContext who, Vector3 to) => who.Place(to, Quaternion.Identity);

    /// <summary>
    /// Adds only a backdated record of damage and does not touch the health, so Fell has to follow
    /// for the victim to die. The order of the calls matters, since the kill goes to the dealer
    /// added last.
    /// </summary>
    private static void Wound(CharacterContext victim, CharacterContext dealer, float secondsAgo) =>
        victim.Character.DamageApplied.Add(new() { Dealer = dealer.Player.Id, Timestamp = Time.Exact - secondsAgo, Amount = 10 });

    private static void Fell(Scenario game, CharacterContext victim)
    {
        victim.Character.CurrentModel.Health = 0;
        // The health is set directly, so the game needs these steps to notice the death and credit
        // it.
        game.Step(2);
    }
}
