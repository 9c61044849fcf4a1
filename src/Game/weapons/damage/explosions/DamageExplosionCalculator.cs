/*
 * Multiplies the explosive's damage by a distance share and by what the target's armour lets
 * through. Neither the dealer nor the helmet affects the result.
 */
using Core.Inventory.Explosives;
using Core.PlayersCharacter;

namespace Core.Explosions.Damage;

public interface IDamageExplosionCalculator
{
    /// <summary>
    /// The dealer is null when the blast's owner has no character.
    /// </summary>
    float Calculate(Character? dealer, Character target, ExplosiveInstance explosive, ExplosionContactData hit);
}

/// <summary>Prices a blast by distance and armour alone.</summary>
public sealed class DamageExplosionCalculator(IExplosiveDistanceDamageModificator falloff) : IDamageExplosionCalculator
{
    private const float WeakestFalloff = 0.01f;

    public float Calculate(Character? dealer, Character target, ExplosiveInstance explosive, ExplosionContactData hit)
    {
        var share = falloff.GetMultiplier(explosive, Vector3.Distance(hit.Origin, hit.Destination));
        // Damage 100 at a share of 0.5 and a resistance of 0.2 gives 40. A share below 0.01,
        // negative ones included, gives 0.
        return share < WeakestFalloff ? 0 : share * (explosive.Damage * (1 - target.CurrentModel.ArmorResistance));
    }
}

public interface IExplosiveDistanceDamageModificator
{
    float GetMultiplier(ExplosiveInstance explosive, float distance);
}

/// <summary>Reads the explosive's curve, which runs from 0 at the rim to 1 at the epicentre.</summary>
public sealed class ExplosiveDistanceDamageModificator : IExplosiveDistanceDamageModificator
{
    /// <summary>
    /// A distance of 2 in a radius of 8 reads the curve at 0.75. The result is not clamped, so the
    /// curve itself sets the upper limit.
    /// </summary>
    public float GetMultiplier(ExplosiveInstance explosive, float distance) => explosive.Curve.Evaluate(1 - distance / explosive.Radius);
}
