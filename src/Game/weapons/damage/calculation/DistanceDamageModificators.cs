/*
 * Offers three falloffs: one read from the weapon's curve, one falling in a straight line to zero
 * at full range, and one that does not fall at all.
 */
using Core.Inventory.Weapons;

namespace Core.PlayersDamage;

/// <summary>The share of its damage that a weapon keeps at a distance.</summary>
public interface IWeaponDistanceDamageModificator
{
    float GetMultiplier(WeaponInstance weapon, float distance);
}

public sealed class CurveWeaponDistanceDamageModificator : IWeaponDistanceDamageModificator
{
    /// <summary>
    /// The curve is read at the fraction of the range covered, 0 at the origin and 1 at full range.
    /// </summary>
    public float GetMultiplier(WeaponInstance weapon, float distance) =>
        Maths.Clamp01(weapon.DistanceCurveModifier.Evaluate(distance / weapon.Distance));
}

public sealed class LinearWeaponDistanceDamageModificator : IWeaponDistanceDamageModificator
{
    /// <summary>
    /// At 25 of a range of 100 the share is 0.75; beyond 100 the clamp holds it at 0.
    /// </summary>
    public float GetMultiplier(WeaponInstance weapon, float distance) => Maths.Clamp01(1 - distance / weapon.Distance);
}

public sealed class NoDistanceDamageModificator : IWeaponDistanceDamageModificator
{
    public float GetMultiplier(WeaponInstance weapon, float distance) => 1;
}
