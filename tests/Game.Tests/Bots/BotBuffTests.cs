/*
 * Checks that enemy bots grow stronger or weaker with the score when they spawn, while allies keep
 * their base properties. A stub supplies the scores to a calculator, and an observer built on it
 * is called by hand as if the bots had just been enabled. The results are compared with values
 * worked out from the Deathmatch entry of the buff database.
 */
using Core.Ai;
using Core.Ai.Buffs;
using Core.Characters;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Game.Deathmatch;
using Playtest;

namespace Game.Tests;

public sealed class BotBuffTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(1, 4, -2)]
    public void EnemiesSpawnFittedToTheScoreAndAlliesDoNot(int ourKills, int theirKills, int steps)
    {
        // AI is off, so the bots cannot fight during the test.
        using var game = Scenario.In(EScene.DeathmatchDay, new() { Adjust = data => data.Ai.AiEnabled = false });
        game.WaitSeconds(1);
        var (players, me) = (game.Get<PlayersContext>(), game.Me.Player.Id);
        var enemy = players.Values<AiEntity>().First(bot => !bot.IsFriend(me));
        var ally = players.Values<AiEntity>().First(bot => bot.IsFriend(me));
        // Scores are ten times the inline kills: 4 and 1 become 40 to 10 and expect 2 steps, while
        // 1 and 4 expect -2. A lead of 10 to 0 expects none.
        var scores = new Scores(game.Me.Character.Team, ourKills * 10, theirKills * 10);
        var services = game.Host.Project.SceneServices!;
        var observer = services.Create<AiBuffsObserver>(services.Create<AiBuffsFacade>(new AiBuffCalculator(scores)));

        // Twice, as steps must not add up over respawns.
        foreach (var bot in new[] { enemy, ally, enemy })
        {
            observer.OnPlayerEnable(new(players.Get<CharacterContext>(bot.PlayerId).Player));
        }

        var step = game.Get<IAiBuffDatabase>().Get("Deathmatch");
        // Noise compounds per step: 2 steps multiply it by (1 - a) squared, -2 by (1 + a) squared,
        // and 0 steps leave it as it is, since the power is 0.
        var noise = enemy.BaseProperties.AimingShootingNoise * MathF.Pow(1 - Math.Sign(steps) * step.AimingAccuracy, Math.Abs(steps));
        Assert.Equal(noise, enemy.Blackboard.Get<float>("AimingShootingNoise").Value, 0.0001f);
        // Damage is linear instead: base plus steps times the step's damage, read from the
        // character's model and not from the bot.
        Assert.Equal(enemy.BaseProperties.DamageMultiplier + steps * step.Damage, DamageOf(enemy), 0.0001f);
        Assert.Equal(ally.BaseProperties.DamageMultiplier, ally.CurrentProperties.DamageMultiplier);

        float DamageOf(AiEntity bot) => players.Get<Character>(bot.PlayerId).BaseModel.DamageMultiplier;
    }

    private sealed class Scores(EPlayerTeam ourTeam, int ours, int theirs) : ITeamStatistics
    {
        public EPlayerTeam GetWinningTeam() => throw new NotSupportedException();

        /// <summary>
        /// Any team other than ours gets their score.
        /// </summary>
        public int GetTeamScore(EPlayerTeam team) => team == ourTeam ? ours : theirs;
    }
}
