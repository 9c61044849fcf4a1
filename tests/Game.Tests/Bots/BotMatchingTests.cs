/*
 * Checks the round window in which a bot is available, and that wins in one mode change the bots
 * met there but not those of another.
 */
using Core.Ai;
using Core.Ai.RoundMatching;
using Orvo.Statistics;
using Playtest;

namespace Game.Tests;

public sealed class BotMatchingTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AWindowIncludesOnlyItsLowerBound(int round, bool isAvailable) =>
        Assert.Equal(isAvailable, new BotRoundsAvailability { AvailableAfter = 3, AvailableBefore = 5 }.IsAvailable(round));

    [Fact]
    public void WinsInAModeBringItsBetterBotsButOnlyThoseItAdmits()
    {
        // Overwrites Gunfight's bots from the second on with Elite and leaves the first, so the
        // pool admits no tier between.
        using var game = Scenario.In(EScene.FiringRange, new()
        {
            Adjust = data => data.BotModels.ModeSettings.Single(mode => mode.Id == EGameMode.Gunfight).Bots.AsSpan(1).Fill(new("Elite")),
        });
        // The wins count for Gunfight alone; Deathmatch has none and must still yield Recruit.
        game.Get<IStatistics>().IncrementValue("player.Gunfight.Wins", 20);
        game.Get<IStatistics>().SessionComplete();

        Assert.Equal(["Recruit"], ModelsMet(EGameMode.Deathmatch));
        Assert.Equal(["Elite"], ModelsMet(EGameMode.Gunfight));

        // Twelve bots with distinct ids are created per mode, so a stray model has several chances
        // to show up.
        IEnumerable<string> ModelsMet(EGameMode mode) => Enumerable.Range(0, 12)
            .Select(i => game.Get<IAiEntityFactory>().CreateWithMatching(new($"{mode}{i}"), mode, isLocalPlayerAlly: false).ModelId)
            .Distinct();
    }
}
