/*
 * Holds one Operation for each buffable stat, between a character's own stats and those in effect.
 * Buffs edit the operations, and ApplyTo then writes each resulting Value into a CharacterModel.
 * The copy runs one way and only when called, so an edit has no effect on the model until the next
 * ApplyTo.
 */
namespace Core.PlayersDamage;

/// <summary>The buffable stats of a character, in the form that buffs edit.</summary>
public sealed class BuffedCharacter
{
    /// <summary>
    /// Fields without an initializer hold the default of Operation until they are set, so they must
    /// be filled before ApplyTo copies them out.
    /// </summary>
    public Operation ExperienceMultiplier;
    public Operation Invulnerability;
    public Operation HealthMaximum;
    public Operation HealthRegeneration;
    public Operation ShieldMaximum;
    public Operation ShieldRegeneration;
    public Operation ShieldRegenerationPeriod;
    public Operation StaminaMaximum;
    public Operation StaminaRegeneration;
    public Operation StaminaRegenerationPeriod;
    public Operation ArmorResistance;
    public Operation HelmetResistance;
    public Operation DamageMultiplier;
    public Operation IncomingDamageMultiplier;
    public Operation ReloadSpeed;
    public Operation CriticalChanceModifier;
    public Operation CriticalChanceResistance;
    public Operation WeaponAccuracyMultiplier;
    public Operation MovementSpeed;
    public Operation BackMovementSpeed;
    public Operation AsideMovementSpeed;
    public Operation JumpForce;
    /// <summary>
    /// This stat and the four after it are constructed with 1, so they do not depend on being
    /// filled first.
    /// </summary>
    public Operation RangedCooldownReduction = new(1);
    public Operation MeleeCooldownReduction = new(1);
    public Operation AbilityCooldownReduction = new(1);
    public Operation AbilityEfficiency = new(1);
    public Operation Recoil = new(1);
    public Operation DropMultiplier;
    public Operation WeaponDistanceMultiplier;
    public Operation RunningAccuracyModifier;

    /// <summary>Writes the buffable stats; health, shield, stamina and status stay as they are.</summary>
    public void ApplyTo(CharacterModel other)
    {
        // Each field needs its line here: a stat added above but not copied would leave the
        // model's old value in place, with no error. Values set directly on the target are
        // overwritten.
        other.ExperienceMultiplier = ExperienceMultiplier.Value;
        other.Invulnerability = Invulnerability.Value;
        // Writes the limit alone. If health is 120 and the maximum goes from 150 to 100, this
        // method does not touch the 120.
        other.HealthMaximum = HealthMaximum.Value;
        other.HealthRegeneration = HealthRegeneration.Value;
        other.ShieldMaximum = ShieldMaximum.Value;
        other.ShieldRegeneration = ShieldRegeneration.Value;
        other.ShieldRegenerationPeriod = ShieldRegenerationPeriod.Value;
        other.StaminaMaximum = StaminaMaximum.Value;
        other.StaminaRegeneration = StaminaRegeneration.Value;
        other.StaminaRegenerationPeriod = StaminaRegenerationPeriod.Value;
        other.ArmorResistance = ArmorResistance.Value;
        other.HelmetResistance = HelmetResistance.Value;
        other.DamageMultiplier = DamageMultiplier.Value;
        other.IncomingDamageMultiplier = IncomingDamageMultiplier.Value;
        other.ReloadSpeed = ReloadSpeed.Value;
        other.CriticalChanceModifier = CriticalChanceModifier.Value;
        other.CriticalChanceResistance = CriticalChanceResistance.Value;
        other.WeaponAccuracyMultiplier = WeaponAccuracyMultiplier.Value;
        // Walking reads the three movement speeds from the current model on every move, so a new
        // value counts from the next step.
        other.MovementSpeed = MovementSpeed.Value;
        other.BackMovementSpeed = BackMovementSpeed.Value;
        other.AsideMovementSpeed = AsideMovementSpeed.Value;
        // Read once, when a jump begins; a change in mid-air counts for the next jump.
        other.JumpForce = JumpForce.Value;
        other.RangedCooldownReduction = RangedCooldownReduction.Value;
        other.MeleeCooldownReduction = MeleeCooldownReduction.Value;
        other.AbilityCooldownReduction = AbilityCooldownReduction.Value;
        other.AbilityEfficiency = AbilityEfficiency.Value;
        other.Recoil = Recoil.Value;
        other.DropMultiplier = DropMultiplier.Value;
        other.WeaponDistanceMultiplier = WeaponDistanceMultiplier.Value;
        other.RunningAccuracyModifier = RunningAccuracyModifier.Value;
    }
}
