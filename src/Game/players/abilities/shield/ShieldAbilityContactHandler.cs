/*
 * Shows an impact effect and plays a sound when a raised shield meets a bullet or a blast. The
 * handler first checks that the dealer can damage the target, then asks
 * ContactEffectForShieldController whether the point is within showing distance and the shield
 * faces the origin. It leaves the damage itself unchanged.
 */
using Core.Assets;
using Core.Explosions;
using Core.PlayersDamage;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;

namespace Game.Common.Abilities.Shield;

/// <summary>Lets a shield be seen and heard to take a hit: one bullet a frame, and every blast.</summary>
public sealed class ShieldAbilityContactHandler(
    ShieldAbilitySoundPlayer sounds, ContactEffectForShieldController effects, IDamageController damage)
    : IBulletContactHandler, IExplosionContactHandler
{
    private const float BlastEffectRise = 0.5f;

    public void OnProcessContacts(List<BulletContactData> contacts)
    {
        foreach (var contact in contacts)
        {
            // Contacts without a player are dropped first, because the later checks look the
            // target up by its id.
            if (contact.Tag == BulletContactData.PlayerTag
                && contact.DamageablePlayerId != PlayerId.Empty
                && damage.CanAddDamage(contact.Bullet.OwnerId, contact.DamageablePlayerId)
                && effects.CanShow(contact.DamageablePlayerId, contact.Point, contact.Origin))
            {
                effects.ShowEffect(contact.Point, contact.Normal);
                sounds.PlayOnImpact(contact.Point);
                // Contacts that fail the checks do not use up the one effect: if the first two
                // fail and the third passes, the third is shown and the rest are ignored.
                return;
            }
        }
    }

    public void OnProcessContact(ExplosionContactData contact)
    {
        if (damage.CanAddDamage(contact.OwnerId, contact.TargetId)
            && effects.CanShow(contact.TargetId, contact.HitInfo.Point, contact.Origin))
        {
            // The effect is lifted half a unit above the hit point, while the sound plays at the
            // contact's destination.
            effects.ShowEffect(contact.HitInfo.Point + Vector3.Up * BlastEffectRise, contact.HitInfo.Normal);
            sounds.PlayOnImpact(contact.Destination);
        }
    }
}

public sealed class ContactEffectForShieldController(
    IPool pool, ShieldAbilityHelper shields, IBulletEffectHelper effectHelper, ShieldAbilitySettings settings)
{
    /// <summary>
    /// The distance test comes first, so the shield's angle is not worked out for points too far
    /// away to show.
    /// </summary>
    public bool CanShow(PlayerId targetId, Vector3 point, Vector3 origin) =>
        effectHelper.CanShowAtThatDistance(point) && shields.IsShieldResist(targetId, origin, out _);

    /// <summary>
    /// Despawn is passed along as a callback, so that the effect can be returned to the pool it
    /// came from.
    /// </summary>
    public void ShowEffect(Vector3 point, Vector3 normal) =>
        pool.Spawn(settings.ShieldImpactEffectTemplate).Get<ContactEffectBehaviour>().Show(point, normal, pool.Despawn);
}
