/*
 * Polls the characters at each update, marks as dead those whose health has fallen below the
 * threshold, and fires a death signal for each.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

/// <summary>Declares dead whoever has run out of health, and names the killer.</summary>
public sealed class PlayerDeathSystem(PlayersContext context, IPlayersDatabase players, IPlayerBus bus) : IUpdatable
{
    /// <summary>Any health below this is death.</summary>
    public const float FatalHealth = 0.01f;

    public void Update(float deltaTime)
    {
        foreach (var (id, character) in context.AllNonAlloc<Character>())
        {
            if (character.CurrentModel.Health < FatalHealth && character.IsAlive())
            {
                // The status is set before the signal goes out, so a listener that reads it
                // already sees a dead character.
                character.CurrentModel.Status = ECharacterStatus.Dead;
                bus.Fire(new PlayerDeadSignal(players.Get(id), KillerOf(character)));
            }
        }
    }

    /// <summary>
    /// The last entry of the damage list decides the killer, so its order matters. With no entry,
    /// or a dealer who is not in the database, the environment is named instead.
    /// </summary>
    private Player KillerOf(Character victim) =>
        victim.DamageApplied is [.., var last] && players.Has(last.Dealer)
            ? players.Get(last.Dealer)
            : new(PlayerId.Empty, EPlayerType.Environment);
}
