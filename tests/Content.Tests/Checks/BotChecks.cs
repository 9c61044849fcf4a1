/*
 * Looks up what the bot data names: models for each mode and number of wins, and weapons for each
 * model.
 */
using Core.Ai;

namespace Content.Tests;

public sealed class BotChecks
{
    private readonly GameData _data = new();

    [Fact]
    public void EveryModeHasABotForEveryNumberOfWins()
    {
        var models = new AiModelDatabase(_data.BotModels);
        foreach (var mode in Enum.GetValues<EGameMode>().Except([EGameMode.Initialization]))
        {
            // The lookup is the check: an id for which GetModel throws fails the test.
            Assert.All(models.GetGameModeSettings(mode).Bots, id => models.GetModel(id));
            // Tries 0 to 99 wins, for allies and for opponents.
            for (var wins = 0; wins < 100; wins++)
            {
                Assert.NotEmpty(models.GetModelsForRound(mode, isLocalPlayerAlly: true, wins));
                Assert.NotEmpty(models.GetModelsForRound(mode, isLocalPlayerAlly: false, wins));
            }
        }
    }

    [Fact]
    public void EveryModelPrefersWeaponsThatExist()
    {
        var weapons = _data.Inventory.Weapons.Select(row => row.ParentId).ToList();
        foreach (var model in _data.BotModels.Models)
        {
            // Exactly one row may carry the list's id; a missing or a doubled one fails.
            var row = Assert.Single(_data.BotWeapons.Weapons, row => row.Id == model.Properties.PreferredWeaponsList);
            Assert.Empty(row.PreferredWeapons.Except(weapons));
        }
    }
}
