/*
 * Filters the contacts down to those tagged as a player and raises one OnBulletHit for each, in
 * list order. Subscribers run inside OnProcessContacts, so an exception in one of them stops the
 * contacts that follow.
 */
using Core.Players;
using Core.PlayersDamage;
using Engine.Logging;

namespace Core.Weapons.Bullets;

public interface IBulletHitPublisher
{
    event Action<BulletHitData>? OnBulletHit;
}

/// <summary>Turns each contact with a body into a hit on one of its limbs.</summary>
public sealed class BulletHitsCharacterContactHandler : IBulletContactHandler, IBulletHitPublisher, IDisposable
{
    public event Action<BulletHitData>? OnBulletHit;

    public void OnProcessContacts(List<BulletContactData> contacts)
    {
        foreach (var contact in contacts)
        {
            if (contact.Tag == BulletContactData.PlayerTag)
            {
                var bullet = contact.Bullet;
                OnBulletHit?.Invoke(
                    new(bullet.OwnerId, contact.DamageablePlayerId, bullet.WeaponInstance, LimbOf(contact), contact.Origin, contact.Point));
            }
        }
    }

    public void Dispose() => OnBulletHit = null;

    private static EBodyLimb LimbOf(BulletContactData contact)
    {
        if (contact.Collider.Owner.Find<BodyLimbBehaviour>() is { } hitbox)
        {
            return hitbox.Limb;
        }

        // A collider without the behaviour still gives a hit, counted as Body, so a badly prepared
        // skin shows up in the log without costing the shooter the damage.
        D.Error("[BulletHitsCharacterContactHandler] Add BodyLimbBehaviour to all colliders of the skin!");
        return EBodyLimb.Body;
    }
}
