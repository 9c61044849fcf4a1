/*
 * Asks the damage controller whether the owner may hurt the target, then has the contact priced
 * and adds the entry to that target.
 */
using Core.Inventory.Explosives;
using Core.Players;
using Core.PlayersDamage;

namespace Core.Explosions.Damage;

/// <summary>Queues a blast's damage for everyone it reached and is allowed to hurt.</summary>
public sealed class ExplosionHitHandler(
    IDamageController damage,
    ICharacterDatabase characters,
    IExplosiveInstanceDatabase explosives,
    IDamageExplosionEvaluator evaluator) : IExplosionContactHandler
{
    public void OnProcessContact(ExplosionContactData contact)
    {
        if (!damage.CanAddDamage(contact.OwnerId, contact.TargetId))
        {
            return;
        }

        // A bomb's empty owner has no character, so the dealer may be null. The target gets no
        // such check and must have one.
        var dealer = characters.Has(contact.OwnerId) ? characters.Get(contact.OwnerId) : null;
        var entry = evaluator.Evaluate(dealer, characters.Get(contact.TargetId), explosives.Get(contact.ExplosiveInstanceId), contact);
        damage.AddDamage(contact.TargetId, entry);
    }
}
