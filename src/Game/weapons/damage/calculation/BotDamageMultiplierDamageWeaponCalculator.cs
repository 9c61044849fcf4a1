/*
 * Wraps another calculator and scales its result by the dealer's own multiplier when both sides
 * are bots; other pairings pass through unchanged.
 */
using Core.Ai;
using Core.Database;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

/// <summary>Scales what bots do to each other, apart from what they do to the player.</summary>
public sealed class BotDamageMultiplierDamageWeaponCalculator(IDamageWeaponCalculator baseCalculator, PlayersContext players)
    : IDamageWeaponCalculator
{
    public float Calculate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit)
    {
        var damage = baseCalculator.Calculate(dealer, target, weapon, hit);
        // The AI entity is read only once both ids have proved to be bots, so a human dealer needs
        // none. A damage of 20 with a multiplier of 0.5 becomes 10.
        return IsBot(hit.DealerId) && IsBot(hit.TargetId)
            ? damage * players.Get<AiEntity>(hit.DealerId).CurrentProperties.DamageToBotsMultiplier
            : damage;
    }

    private bool IsBot(PlayerId id) => players.Get<Player>(id).Type == EPlayerType.Bot;
}
