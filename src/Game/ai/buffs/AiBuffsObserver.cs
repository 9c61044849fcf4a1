/*
 * Reacts to a player being enabled and passes the local player's character and the bot's to the
 * buffs facade. It does nothing while the local player has no id, or for humans and friendly bots.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Ai.Buffs;

/// <summary>Fits each enemy bot to the score as it spawns.</summary>
public sealed class AiBuffsObserver(ILocalPlayerProvider localPlayer, ICharacterDatabase characters, PlayersContext players, IAiBuffsFacade buffs)
    : IPlayerEnableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (!localPlayer.Id.IsNull() && players.BotOf(signal.Player) is { } bot && !characters.IsFriend(bot.PlayerId, localPlayer.Id))
        {
            buffs.ApplyBuffs(characters.Get(localPlayer.Id), characters.Get(bot.PlayerId), bot);
        }
    }
}
