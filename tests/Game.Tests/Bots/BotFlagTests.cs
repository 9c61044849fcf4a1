/*
 * Blinds and deafens the bots in a Gunfight match, then waits for the flag to appear and for
 * someone to stand at it.
 */
using Core.Ai;
using Core.Database;
using Game.Gunfight;
using Playtest;

namespace Game.Tests;

public sealed class BotFlagTests
{
    [Fact]
    public void BotsGoForTheFlagOnceItIsUp()
    {
        using var game = Scenario.In(EScene.GunfightDay);
        var flag = game.Get<IGunfightFlagController>();
        game.WaitSeconds(1);
        foreach (var bot in game.Get<PlayersContext>().Values<AiEntity>())
        {
            // Or they would stop to fight on the way.
            (bot.CurrentProperties.VisionDistance, bot.CurrentProperties.HearingDistance) = (0, 0);
        }

        game.WaitUntil(flag.IsFlagVisible, 120);
        // The twelve seconds start once the flag is visible, as the wait before has ended by then.
        game.WaitUntil(() => flag.Players.Count > 0, 12);
    }
}
