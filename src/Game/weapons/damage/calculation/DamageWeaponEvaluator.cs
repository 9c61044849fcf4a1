using Core.Inventory.Weapons;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

public interface IDamageWeaponEvaluator
{
    DamageEntry Evaluate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit);
}

/// <summary>One link in the chain that prices a bullet hit; each outer link scales the result of the next.</summary>
public interface IDamageWeaponCalculator
{
    float Calculate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit);
}

public sealed class DamageWeaponEvaluator(ITimeProvider time, IDamageWeaponCalculator calculator) : IDamageWeaponEvaluator
{
    public DamageEntry Evaluate(Character dealer, Character target, WeaponInstance weapon, BulletHitData hit) => new()
    {
        Dealer = hit.DealerId,
        Weapon = weapon,
        Limb = hit.Limb,
        Amount = calculator.Calculate(dealer, target, weapon, hit),
        Timestamp = time.Realtime,
    };
}
