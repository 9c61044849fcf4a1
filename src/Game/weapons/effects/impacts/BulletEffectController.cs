/*
 * Looks up effect template names by a contact's ammunition, and by surface tag where one matters,
 * then spawns them from the pool. The methods that take a contact end in the ShowEffect overload
 * with four parameters, where heavy effects must pass the limiter and the screen check. None of
 * them asks CanShow, so that question is left to the caller.
 */
using Core.Assets;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.Bullets;

namespace Core.Weapons.BulletEffects;

/// <summary>Chooses and shows what a contact leaves on a surface or a body.</summary>
public sealed class BulletEffectController(
    IPool pool,
    IBulletEffectsSelector selector,
    IPenetrationBulletsProjector projector,
    BulletEffectLimiter limiter,
    IBulletEffectHelper helper) : ILocalPlayerAddedListener
{
    /// <summary>
    /// Made once, so that showing an effect does not allocate a new delegate. The effect calls it
    /// with its own object when its time is up, or at once if its surface check fails.
    /// </summary>
    private readonly Action<SceneObject> _despawn = pool.Despawn;
    private PlayerId _localId = PlayerId.Empty;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _localId = signal.Player.Id;

    /// <summary>The unseen bounds of a map stop a bullet too, but a mark on them would hang in the air.</summary>
    public bool CanShow(BulletContactData contact) =>
        contact.Collider.Owner.Layer != Layer.InvisibleObstacle && helper.CanShowAtThatDistance(contact.Point);

    public void ShowImpactEffectForPlayer(BulletContactData contact, bool deathImpact)
    {
        var effects = selector.SelectWith(AmmoOf(contact));
        var template = deathImpact ? effects.PlayerDeathImpactEffect : effects.PlayerImpactEffect;
        if (template.Length == 0)
        {
            Log.Warning($"ImpactEffect for ammo '{AmmoOf(contact)}' not found in database !");
            return;
        }

        ShowEffect(template, contact);
    }

    public void ShowImpactAndDecalEffectsForSurfaces(BulletContactData contact)
    {
        var tag = contact.Collider.Owner.Tag;
        var effects = selector.SelectWith(AmmoOf(contact), tag);
        if (effects.ImpactEffect.Length == 0)
        {
            Log.Warning($"ImpactEffect for tag '{tag}' and ammo '{AmmoOf(contact)}' not found in database !");
        }
        else
        {
            ShowEffect(effects.ImpactEffect, contact);
        }

        if (effects.DecalEffect.Length > 0)
        {
            ShowEffect(effects.DecalEffect, contact);
        }
    }

    /// <summary>
    /// Does nothing when the ammunition has no splash, or when the projector returns null because
    /// the ray met nothing in reach: the positional pattern fails on null.
    /// </summary>
    public void ShowProjectedOnSurfacePenetration(BulletContactData contact)
    {
        var template = selector.SelectWith(AmmoOf(contact)).BloodSplash;
        if (template.Length > 0 && projector.Project(contact) is var (point, normal))
        {
            ShowEffect(template, point, normal, IsLocal(contact));
        }
    }

    public void ShowEffect(string template, BulletContactData contact) =>
        ShowEffect(template, contact.Point, contact.Normal, IsLocal(contact));

    /// <summary>
    /// The effect has to be spawned first, because whether it is heavy and of what kind is stored
    /// on its component. One that is turned down goes straight back to the pool.
    /// </summary>
    public void ShowEffect(string template, Vector3 point, Vector3 normal, bool ownerIsLocalPlayer)
    {
        var effect = pool.Spawn(template).Get<ContactEffectBehaviour>();
        if (effect.IsDifficult)
        {
            // The limiter is asked before the screen check, so another player's effect uses up a
            // turn even when it is off screen.
            if (!limiter.CanShowAtLimit(point, ownerIsLocalPlayer, effect.TypeEffect) || !helper.WorldPositionInScreen(point))
            {
                pool.Despawn(effect.Owner);
                return;
            }

            // Recorded after both checks have passed, so an effect they turn down takes no room in
            // the area.
            limiter.AddDifficultEffectPoint(point, effect.Duration, effect.TypeEffect);
        }

        effect.Show(point, normal, _despawn);
    }

    private static EWeaponAmmunition AmmoOf(BulletContactData contact) => contact.Bullet.WeaponInstance.AmmoItem.Type;

    private bool IsLocal(BulletContactData contact) => contact.Bullet.OwnerId == _localId;
}
