/*
 * Holds the concrete buffs that auras add to a character. Each Apply writes its modifiers into the
 * BuffedCharacter it is given, as an Operation.Factor or an Operation.Bonus. The values come in
 * through the constructor and stay fixed, so an aura changes a strength by removing its buff and
 * adding a new one.
 */
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>
/// Combines by *=, unlike AgilityBuff, which uses += on the same MovementSpeed. A multiplier of 1
/// gains nothing, which SprintAura relies on as its fallback.
/// </summary>
public sealed class SpeedBuff(float multiplier) : ABuff(multiplier)
{
    public override void Apply(PlayerId target, BuffedCharacter character) => character.MovementSpeed *= Operation.Factor(Modifier);
}

/// <summary>
/// The argument order matters: the first modifier goes to speed, the second to the ranged cooldown.
/// </summary>
public sealed class AgilityBuff(float speedRate, float cooldownRate) : ABuff(speedRate, cooldownRate)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        character.MovementSpeed += Operation.Factor(Modifier);
        character.RangedCooldownReduction += Operation.Factor(SecondModifier);
    }
}

/// <summary>
/// Takes no parameter: the bonus is the constant 1.
/// </summary>
public sealed class ConsistencyBuff() : ABuff(1)
{
    public override void Apply(PlayerId target, BuffedCharacter character) =>
        character.RunningAccuracyModifier += Operation.Bonus(Modifier);
}

/// <summary>
/// Expects a multiplier around 1, not a bare increase: RageAura passes 1 at full health and more as
/// health falls.
/// </summary>
public sealed class DamageBuff(float damageModifier) : ABuff(damageModifier)
{
    public override void Apply(PlayerId target, BuffedCharacter character) => character.DamageMultiplier += Operation.Factor(Modifier);
}

public sealed class DropBuff(float dropMultiplier) : ABuff(dropMultiplier)
{
    public override void Apply(PlayerId target, BuffedCharacter character) => character.DropMultiplier += Operation.Factor(Modifier);
}

/// <summary>
/// Takes health points, the same number that DurabilityAura adds to the current health, and raises
/// only the maximum.
/// </summary>
public sealed class HealthBuff(float health) : ABuff(health)
{
    public override void Apply(PlayerId target, BuffedCharacter character) => character.HealthMaximum += Operation.Bonus(Modifier);
}

public sealed class IncomingDamageBuff(float modifier) : ABuff(modifier)
{
    public override void Apply(PlayerId target, BuffedCharacter character) =>
        character.IncomingDamageMultiplier += Operation.Factor(Modifier);
}

public sealed class IronGripBuff(float recoilModifier, float meleeCooldownReduction) : ABuff(recoilModifier, meleeCooldownReduction)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        character.Recoil += Operation.Factor(Modifier);
        character.MeleeCooldownReduction += Operation.Factor(SecondModifier);
    }
}

/// <summary>
/// Raises the amount healed per tick in HealthRegenerationAura; the period between ticks stays as
/// it was.
/// </summary>
public sealed class RegenerationBuff(float healthRegeneration) : ABuff(healthRegeneration)
{
    public override void Apply(PlayerId target, BuffedCharacter character) => character.HealthRegeneration += Operation.Bonus(Modifier);
}

public sealed class WeaponDistanceBuff(float multiplier) : ABuff(multiplier)
{
    public override void Apply(PlayerId target, BuffedCharacter character) =>
        character.WeaponDistanceMultiplier += Operation.Factor(Modifier);
}

public sealed class ActiveAbilityBuff(float cooldownReduction, float efficiency) : ABuff(cooldownReduction, efficiency)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        character.AbilityCooldownReduction += Operation.Factor(Modifier);
        character.AbilityEfficiency += Operation.Factor(SecondModifier);
    }
}

/// <summary>
/// The time feeds the countdown and the label, while Apply ignores it. Each buff adds its own bonus
/// of 1, so overlapping protections, such as those of DurabilityAura, are counted separately.
/// </summary>
public sealed class InvulnerabilityBuff(float timer) : ATimedBuff(timer)
{
    public override string Name => field ??= this.BuildName(BaseTime);

    public override void Apply(PlayerId target, BuffedCharacter character) => character.Invulnerability += Operation.Bonus(1);
}
