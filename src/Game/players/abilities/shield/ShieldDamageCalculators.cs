/*
 * Wraps the weapon and explosion damage calculators, multiplying their result by the shield's
 * modifier when an active shield faces the hit's origin, and by 1 otherwise.
 */
using Core.Explosions;
using Core.Explosions.Damage;
using Core.Inventory.Explosives;
using Core.Inventory.Weapons;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Game.Common.Abilities.Shield;

public sealed class ShieldAbilityDamageWeaponCalculator(IDamageWeaponCalculator baseCalculator, ShieldAbilityHelper helper)
    : IDamageWeaponCalculator
{
    /// <summary>
    /// ShieldAbility.Init has already divided the modifier by efficiency: 0.5 at efficiency 1.25 is
    /// 0.4, so 50 damage becomes 20.
    /// </summary>
    public float Calculate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit) =>
        baseCalculator.Calculate(dealer, target, weapon, hit)
        * (helper.IsShieldResist(hit.TargetId, hit.Origin, out var shield) ? shield.ResistanceModifier : 1);
}

public sealed class ShieldAbilityDamageExplosionCalculator(IDamageExplosionCalculator baseCalculator, ShieldAbilityHelper helper)
    : IDamageExplosionCalculator
{
    /// <summary>
    /// The dealer may be null and is only passed on; the shield check needs just the target and the
    /// origin.
    /// </summary>
    public float Calculate(Character? dealer, Character target, ExplosiveInstance explosive, ExplosionContactData hit) =>
        baseCalculator.Calculate(dealer, target, explosive, hit)
        * (helper.IsShieldResist(hit.TargetId, hit.Origin, out var shield) ? shield.ExplosionResistanceModifier : 1);
}
