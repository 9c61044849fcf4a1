/*
 * Wraps a blast's calculated damage in the same kind of entry that bullet hits produce, stamped
 * with the current real time.
 */
using Core.Inventory.Explosives;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Core.Explosions.Damage;

public interface IDamageExplosionEvaluator
{
    DamageEntry Evaluate(Character? dealer, Character target, ExplosiveInstance explosive, ExplosionContactData hit);
}

public sealed class DamageExplosionEvaluator(ITimeProvider time, IDamageExplosionCalculator calculator) : IDamageExplosionEvaluator
{
    /// <summary>
    /// The dealer's id comes from the contact, so it is filled in even when the dealer is null.
    /// Body is entered for any blast.
    /// </summary>
    public DamageEntry Evaluate(Character? dealer, Character target, ExplosiveInstance explosive, ExplosionContactData hit) => new()
    {
        Dealer = hit.OwnerId,
        Weapon = hit.Weapon,
        Limb = EBodyLimb.Body,
        Amount = calculator.Calculate(dealer, target, explosive, hit),
        Timestamp = time.Realtime,
    };
}
