/*
 * Plays deathmatches on four scenes and judges them by their reports, scores, result table and
 * log. Most tests run a whole match, through Match.Play or a Scenario, and differ in the seed, the
 * rules set through Adjust and whether the player only stands. The last ones go beyond a single
 * match: the road from the camp and back, buffs given while leaving, and a run of random input.
 */
using Core.Ai;
using Core.Ai.Buffs;
using Core.Database;
using Core.GameMode;
using Core.Players;
using Game.Common.Gameplay;
using Game.Deathmatch;
using Playtest;

namespace Game.Tests;

public sealed class DeathmatchTests
{
    [Theory]
    [InlineData(EScene.DeathmatchDay, 1)]
    [InlineData(EScene.DeathmatchNight, 2)]
    [InlineData(EScene.DeathmatchTestField, 3)]
    [InlineData(EScene.Elevation, 4)]
    public void AWholeMatchIsFoughtOutWithNobodyStuck(EScene scene, int seed)
    {
        var report = Match.Play(scene, new() { Seed = seed });

        Assert.Equal((10, 0), (report.Participants, report.StuckBots));
        Assert.True(report is { Kills: >= 25, ScoringSides: 2 }, $"{report}");
        // Others must make at least 10 of the kills: in a match with 25, the player may have 1 to
        // 15.
        Assert.InRange(report.PlayerKills, 1, report.Kills - 10);
    }

    [Theory]
    [InlineData(EScene.DeathmatchDay, 5)]
    [InlineData(EScene.DeathmatchTestField, 6)]
    [InlineData(EScene.DeathmatchNight, 2)]
    [InlineData(EScene.Elevation, 10)]
    public void ThePlayerWhoOnlyStandsAtTheSpawnIsSoughtOutAndHurtWithinAMinute(EScene scene, int seed)
    {
        var report = Match.Play(scene, new() { Seed = seed }, new(Stands: true));

        // A player who was never hurt has no such second; infinity then falls outside the range
        // and fails the test.
        Assert.InRange(report.FirstDamageSecond ?? double.PositiveInfinity, 0, 60);
        Assert.Equal(2, report.ScoringSides);
    }

    [Theory]
    [InlineData(EWeaponPickMode.RandomAndMelee)]
    [InlineData(EWeaponPickMode.ProcureOnSite)]
    public void TheScoreLimitEndsAMatchEarlyWhateverTheWeapons(EWeaponPickMode weapons)
    {
        using var game = Scenario.In(EScene.DeathmatchTestField, new()
        {
            Adjust = data => (data.Deathmatch.ScoreLimit, data.Deathmatch.WeaponPickMode) = (50, weapons),
        });
        game.PlayMatch();

        var scores = game.Get<ITeamStatistics>();
        // The score may pass the limit of 50 before the match stops, so up to 70 is accepted.
        Assert.InRange(scores.GetTeamScore(scores.GetWinningTeam()), 50, 70);
        // Time left on the clock proves that the score ended the match.
        Assert.True(game.Get<ITimer>().IntegerTime > 0);

        // Explosives kill their own throwers and side, and the result table must still add up to the scores.
        game.WaitSeconds(2);
        var (table, teams) = (game.Get<DeathmatchResultsWindowView>(), game.Get<ILocalPlayerTeamProvider>());
        Assert.Equal(
            (scores.GetTeamScore(teams.GetTeam()), scores.GetTeamScore(teams.GetEnemyTeam())),
            (Total(table.AllyRows), Total(table.EnemyRows)));

        // Only rows in use are added up; parsing throws if one of them shows anything but a
        // number.
        static int Total(DeathmatchRowResultBehaviour[] rows) => rows.Where(row => row.Owner.IsActive).Sum(row => int.Parse(row.Score.Text));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatch()
    {
        // Both runs share these options, and the match is cut to 30 seconds because it is played
        // twice.
        var options = new ScenarioOptions { Seed = 5, Adjust = data => data.Deathmatch.MatchDuration = 30 };

        Assert.Equal(Match.Play(EScene.DeathmatchDay, options).Digest, Match.Play(EScene.DeathmatchDay, options).Digest);
    }

    [Fact]
    public void TheRoadFromTheCampAndBackPaysForEachMatch() => MainRoad.Walk(new());

    [Fact]
    public void BotsCanStillBeBuffedWhileTheMatchIsBeingLeft()
    {
        using var game = Scenario.In(EScene.DeathmatchTestField);
        game.WaitSeconds(2);
        var bot = game.Get<PlayersContext>().Values<AiEntity>().First();

        // No step is taken between this call and the buffs, so they arrive while the switch is
        // still under way.
        game.Get<IGameController>().SwitchToCamp();
        game.Get<IAiBuffsFacade>().ApplyBuffs(game.Me.Character, game.Get<ICharacterDatabase>().Get(bot.PlayerId), bot);

        // An error may be logged without reaching the test as an exception, so the log is
        // searched.
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AMonkeyBreaksNothing() => Assert.True(Monkey.Play(EScene.Camp, new() { Seed = 1 }, minutes: 6).Count > 1);
}
