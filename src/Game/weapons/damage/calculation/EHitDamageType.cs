/*
 * Sorts body limbs into the three classes by which a hit is priced.
 */
using Core.Players;

namespace Core.PlayersDamage;

public enum EHitDamageType
{
    Body,
    Head,
    Limbs,
}

public static class HitDamageTypeExtensions
{
    /// <summary>
    /// Neck counts as head, and arms and legs as body, so only hands and feet become Limbs. An
    /// unlisted value throws.
    /// </summary>
    public static EHitDamageType ToHitDamageType(this EBodyLimb limb) => limb switch
    {
        EBodyLimb.Head or EBodyLimb.Neck => EHitDamageType.Head,
        EBodyLimb.Arm or EBodyLimb.Body or EBodyLimb.Leg => EHitDamageType.Body,
        EBodyLimb.Hand or EBodyLimb.Foot => EHitDamageType.Limbs,
        _ => throw new ArgumentOutOfRangeException(nameof(limb)),
    };
}
