/*
 * Carries out a melee attack as a bullet without a view. Launch notes the attacker and starts a
 * routine that nobody awaits; it waits out the wind-up, reads the aim, gathers contacts from one
 * box query and marks the bullet dead. The contacts wait in a private list until RetrieveContact
 * takes them, which has to happen before Dispose empties it.
 */
using Core.Characters.Weapons;
using Core.Damageable;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Weapons.Bullets;

/// <summary>A strike: after the weapon's wind-up it hits, once each, the participants within reach of the attacker.</summary>
public sealed class MeleeBullet(IDamageableInfoProvider damageables, IBodyHitCollidersHelper hitboxes, BulletId id, IPlayerBus bus)
    : ABullet(id)
{
    private const float BoxLead = 0.2f;

    // A strike fills it and empties it without waiting, so all strikes can share it.
    private static readonly Collider[] Colliders = new Collider[100];

    private readonly List<BulletContactData> _contacts = [];

    /// <param name="direction">Unused: the aim is read from the strategy when the strike lands.</param>
    public override void Launch(PlayerId owner, WeaponInstance weapon, Ray direction, IBulletMovingStrategy? movingStrategy)
    {
        ArgumentNullException.ThrowIfNull(movingStrategy);
        OwnerId = owner;
        WeaponInstance = weapon;
        StrikeAfterDelay(movingStrategy).Forget();
    }

    public override void RetrieveContact(List<BulletContactData> contacts)
    {
        contacts.AddRange(_contacts);
        _contacts.Clear();
    }

    public override void Dispose()
    {
        _contacts.Clear();
        if (WeaponInstance.IsSwitched)
        {
            WeaponInstance.SwitchAttackParams();
        }
    }

    private async Task StrikeAfterDelay(IBulletMovingStrategy aim)
    {
        // Without a delay the strike runs inside Launch itself, so the contacts and the Dead state
        // are there when it returns.
        if (WeaponInstance.MeleeApplyDelay > 0)
        {
            await MainThread.Delay(WeaponInstance.MeleeApplyDelay);
        }

        Strike(new(aim.Position, aim.Direction));
        LifeState = EBulletLifeState.Dead;
        // A strike that met nobody sends no signal.
        if (_contacts.Count > 0)
        {
            bus.Fire(new PlayerShotSignal(OwnerId, WeaponInstance.TargetInstanceId));
        }
    }

    private void Strike(Ray aim)
    {
        var reach = WeaponInstance.Distance;
        // The box only gathers candidates, and IsReached then measures the real distance. With a
        // reach of 2 its centre lies 1.2 ahead of the aim's origin.
        var centre = aim.GetPoint(reach / 2 + BoxLead);
        var count = Physics.OverlapBox(centre, new(1, 1, reach), Quaternion.Look(aim.Direction), Colliders, TangibleLayers);
        foreach (var collider in Colliders.AsSpan(0, count))
        {
            if (!IsReached(collider, aim.Origin, reach, out var hit) || hit.Owner.Tag != BulletContactData.PlayerTag)
            {
                continue;
            }

            var victim = damageables.GetDamageablePlayerId(hit);
            // A body has several hitboxes, so the first one found decides the limb and the rest
            // are skipped.
            if (victim != OwnerId && !WasStruck(victim))
            {
                _contacts.Add(hitboxes.MakeContact(this, aim.Origin, hit, victim));
            }
        }

        // The array is static and would otherwise keep the struck colliders referenced until a
        // later strike overwrote them.
        Array.Clear(Colliders, 0, count);
    }

    // Only distance counts: nothing that stands in between parries a strike.
    private static bool IsReached(Collider collider, Vector3 from, float reach, out Hit hit)
    {
        hit = default;
        // The ray goes towards the collider's nearest point, and a zero way would leave it no
        // direction. With a reach of 2, a nearest point 2.5 away is a miss.
        return collider is BoxCollider or SphereCollider or CapsuleCollider
            && collider.ClosestPoint(from) - from is var way
            && way != Vector3.Zero
            && collider.Raycast(new(from, way), out hit, reach);
    }

    /// <summary>
    /// Null ids never count as repeats, or different targets without an id would be taken for one.
    /// </summary>
    private bool WasStruck(PlayerId victim) => !victim.IsNull() && _contacts.Exists(contact => contact.DamageablePlayerId == victim);
}
