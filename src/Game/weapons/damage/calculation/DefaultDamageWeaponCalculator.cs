/*
 * Works out the distance share first, which can end the calculation at zero. Otherwise limb and
 * weapon type choose critical or plain damage, and resistance, limb and the dealer's multiplier
 * scale it.
 */
using Core.Inventory.Weapons;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

/// <summary>Prices a hit by distance, by the limb it struck and by what protects that limb.</summary>
public sealed class DefaultDamageWeaponCalculator(IWeaponDistanceDamageModificator falloff, IBackstabChecker backstabs)
    : IDamageWeaponCalculator
{
    private const float WeakestFalloff = 0.01f;
    private const float LimbsShare = 0.9f;

    public float Calculate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit)
    {
        var distance = Vector3.Distance(hit.Origin, hit.Destination);
        // Out of range the share is zero whatever the falloff would say, which matters for the
        // modificator that returns 1 at any distance.
        var share = distance > weapon.Distance ? 0 : falloff.GetMultiplier(weapon, distance);
        if (share < WeakestFalloff)
        {
            return 0;
        }

        var type = hit.Limb.ToHitDamageType();
        // A melee blow to the head is critical only as a backstab, yet still meets the helmet's
        // resistance.
        var isCritical = weapon.Type == EWeaponType.Melee ? backstabs.IsBackstab(hit) : type == EHitDamageType.Head;
        var resistance = type == EHitDamageType.Head ? target.CurrentModel.HelmetResistance : target.CurrentModel.ArmorResistance;
        // Damage 40 at resistance 0.25 leaves 30; a Limbs hit makes it 27, and a share of 0.5
        // makes it 13.5.
        var damage = (isCritical ? weapon.HeadshotDamage : weapon.Damage) * (1 - resistance);
        if (type == EHitDamageType.Limbs)
        {
            damage *= LimbsShare;
        }

        return dealer.CurrentModel.DamageMultiplier * (share * damage);
    }
}
