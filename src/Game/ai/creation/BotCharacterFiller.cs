/*
 * Copies resistance and damage from a bot's current AI properties into its character. This happens
 * when the bot is enabled, and again when AiBuffsFacade calls in after applying buffs, so the
 * properties must be final before the call.
 */
using Core.Ai;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Core.Characters.Bots;

public interface IBotCharacterModelUpdater
{
    void UpdateModel(Character character, AiEntity aiEntity);
}

/// <summary>Gives a bot the toughness and the punch of its model at the start of every life.</summary>
public sealed class BotCharacterFiller(PlayersContext players) : IBotCharacterModelUpdater, IPlayerEnableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (signal.Player.Type != EPlayerType.Bot)
        {
            return;
        }

        var character = players.Get<Character>(signal.Player.Id);
        UpdateModel(character, players.Get<AiEntity>(signal.Player.Id));
        // Cleared here and not in UpdateModel, so refreshing the model after a buff leaves
        // invulnerability alone.
        character.CurrentModel.Invulnerability = 0;
    }

    public void UpdateModel(Character character, AiEntity aiEntity)
    {
        // Base and current model get the same numbers, so neither keeps values from before a buff.
        Write(aiEntity.CurrentProperties, character.BaseModel);
        Write(aiEntity.CurrentProperties, character.CurrentModel);
    }

    private static void Write(AiProperties properties, CharacterModel model)
    {
        model.ArmorResistance = properties.CommonResistance;
        model.HelmetResistance = properties.CommonResistance;
        model.DamageMultiplier = properties.DamageMultiplier;
    }
}
