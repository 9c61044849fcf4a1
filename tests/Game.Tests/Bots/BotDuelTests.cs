/*
 * Pits two bots of neighbouring tiers against each other over a run of seeded games and asks the
 * better one to win clearly. Each duel builds its own game from its seed, moves the resident bots
 * aside, creates the pair and wakes them face to face.
 */
using Core.Ai;
using Core.Characters;
using Core.Characters.Bots;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Playtest;

namespace Game.Tests;

public sealed class BotDuelTests
{
    private const int Duels = 18;

    [Theory]
    [InlineData("Regular", "Recruit")]
    [InlineData("Veteran", "Regular")]
    [InlineData("Elite", "Veteran")]
    public void EachTierBeatsTheOneBelowIt(string better, string worse)
    {
        var wins = Enumerable.Range(1, Duels).Count(seed => Wins((AiId)better, (AiId)worse, seed));
        // 18 × 0.6 is 10.8, so at least 11 wins are needed.
        Assert.InRange(wins, Duels * 0.6, Duels);
    }

    private static bool Wins(AiId better, AiId worse, int seed)
    {
        using var game = Scenario.In(EScene.FiringRange, new() { Seed = seed });
        var players = game.Get<PlayersContext>();
        foreach (var (id, index) in game.Get<IBotStorage>().All.Select((id, index) => (id, index)))
        {
            players.Get<CharacterContext>(id).Place(new(2 * index, 0, -8), Quaternion.Identity);
        }

        PlayerId[] duellists = [.. new[] { better, worse }.Select(tier => game.Get<IBotFactory>().Create(EGameMode.BattleRoyale, tier))];
        game.WaitSeconds(1.5f);
        for (var i = 0; i < 2; i++)
        {
            // Swaps ends with the seed's parity, so neither tier profits from a better end. Side 0
            // stands at z 44 facing 0, side 1 at z 56 facing 180, twelve metres apart.
            var side = (i + seed) % 2;
            players.Get<CharacterContext>(duellists[i]).Place(new(0, 0, 44 + 12 * side), Quaternion.Euler(0, 180 * side, 0));
            players.Get<AiEntity>(duellists[i]).SensoryMemory.Clear();
            game.Get<IBotMediator>().SetEnableAI(duellists[i], true);
        }

        var characters = game.Get<ICharacterDatabase>();
        game.TryWaitUntil(() => !Array.TrueForAll(duellists, characters.IsAlive), 40);
        // Judged by the worse bot's death alone: a duel that times out with it alive is no win.
        return !characters.IsAlive(duellists[1]);
    }
}
