/*
 * Guards the balance between match rewards and shop prices. Each listed run of matches is priced
 * with the game's own reward calculator, and its sum must reach the lowest soft-currency price
 * among the skins. Changing rewards or prices can therefore fail this test without a code error.
 */
using Content;
using Game.Common.Gameplay;
using Game.Common.GameplayStatistics;
using Playtest;

namespace Game.Tests;

/// <summary>What a newcomer's first matches pay, against the cheapest skin that coins buy.</summary>
public sealed class FirstSkinTests
{
    private static readonly Match LostDeathmatch = new(EScene.DeathmatchDay, Won: false, Kills: 3, Assists: 1);
    private static readonly Match WonGunfight = new(EScene.GunfightDay, Won: true, Kills: 1, Assists: 0);
    private static readonly Match LostGunfight = new(EScene.GunfightDay, Won: false, Kills: 0, Assists: 1);
    private static readonly Match EmptyLostGunfight = new(EScene.GunfightDay, Won: false, Kills: 0, Assists: 0);

    // Fewer kills than a bot makes in a Deathmatch, and more defeats than victories.
    private static readonly Match[][] FirstMatches =
    [
        [LostDeathmatch, WonGunfight, LostGunfight],
        [WonGunfight, EmptyLostGunfight, WonGunfight, EmptyLostGunfight],
        [LostDeathmatch, EmptyLostGunfight, EmptyLostGunfight, LostDeathmatch],
    ];

    [Fact]
    public void ThreeOrFourOrdinaryMatchesPayForAFirstSkin()
    {
        var cheapest = new GameData().Skins.Skins
            .SelectMany(skin => skin.Currencies)
            .Where(price => price.CurrencyType == ECurrencyType.Soft)
            .Min(price => price.CurrencyValue);
        // Records compare by value, so the eleven listed matches shrink to four distinct ones and
        // just four scenarios are started.
        var rewards = FirstMatches.SelectMany(matches => matches).Distinct().ToDictionary(match => match, Reward);

        Assert.All(FirstMatches, matches => Assert.InRange(matches.Sum(match => rewards[match]), cheapest, int.MaxValue));
    }

    private static int Reward(Match match)
    {
        // Bots are switched off so that they cannot alter the totals, which are written in
        // directly without playing the match.
        using var game = Scenario.In(match.Scene, new() { Adjust = data => data.Ai.AiEnabled = false });
        var totals = game.Get<IGameplayStatisticsDatabase>().Get(game.Me.Player.Id);
        (totals.Kills, totals.Assists) = (match.Kills, match.Assists);
        return game.Get<IRewardCalculator>().CalculateReward(match.Won);
    }

    /// <summary>
    /// Value equality lets a match serve as the key of the reward table.
    /// </summary>
    private sealed record Match(EScene Scene, bool Won, int Kills, int Assists);
}
