/*
 * Holds one participant's stats as plain numbers and copies them in two ways. The first overload
 * of CopyTo turns each buffable stat into a fresh base that buffs can be folded into. The second
 * fills another model by sending those stats through a scratch BuffedCharacter and then copying
 * the remaining fields directly. A new field therefore has to join one of the two lists, or copies
 * will silently lack it.
 */
namespace Core.PlayersDamage;

/// <summary>A full set of fighting stats, together with the live health, shield and stamina.</summary>
public sealed class CharacterModel
{
    public ECharacterStatus Status;
    public float Money;
    public float Experience;
    public float ExperienceMultiplier;

    /// <summary>Above zero, incoming damage is not applied.</summary>
    public float Invulnerability;
    /// <summary>
    /// The live amounts of health, shield and stamina are not buffable; only their maximums are.
    /// The copy to a BuffedCharacter leaves them out, so resetting the buffs does not refill them.
    /// </summary>
    public float Health;
    /// <summary>
    /// HealthPercent divides by this, so it must be above zero. Float division by zero does not
    /// throw but yields NaN or infinity.
    /// </summary>
    public float HealthMaximum;

    /// <summary>Health gained per regeneration period.</summary>
    public float HealthRegeneration;
    /// <summary>
    /// Not buffable, unlike the periods of shield and stamina. A regeneration of 6 with a period of
    /// 2 comes to 3 per unit of time.
    /// </summary>
    public float HealthRegenerationPeriod = 1;
    public float RegenerationTimeoutAfterDamage = 4;

    public float Shield;
    public float ShieldMaximum;
    public float ShieldRegeneration;
    public float ShieldRegenerationPeriod = 0.5f;

    public float Stamina;
    public float StaminaMaximum;
    public float StaminaRegeneration;
    public float StaminaRegenerationPeriod = 0.5f;

    public float ArmorResistance;
    public float HelmetResistance;
    /// <summary>
    /// The factors that start at 1 are neutral: multiplying or dividing by them changes nothing
    /// until an asset or a buff sets another value.
    /// </summary>
    public float DamageMultiplier = 1;
    public float IncomingDamageMultiplier = 1;
    public float ReloadSpeed = 1;
    public float CriticalChanceModifier = 1;
    public float CriticalChanceResistance;
    public float WeaponAccuracyMultiplier = 1;

    // The three speeds and the jump are impulses on the body, so they are tuned together with its mass.
    public float MovementSpeed = 70;
    public float BackMovementSpeed = 50;
    public float AsideMovementSpeed = 40;
    public float JumpForce = 450;

    // A reduction divides its pause.
    public float RangedCooldownReduction = 1;
    public float MeleeCooldownReduction = 1;
    public float AbilityCooldownReduction = 1;

    public float AbilityEfficiency = 1;
    public float Recoil = 1;
    public float DropMultiplier = 1;
    public float WeaponDistanceMultiplier = 1;
    public float RunningAccuracyModifier;

    /// <summary>Health as a fraction: 1 is full.</summary>
    public float HealthPercent => Health / HealthMaximum;

    /// <summary>Resets every buffable stat of <paramref name="other"/> to this model's plain value.</summary>
    public void CopyTo(BuffedCharacter other)
    {
        // Each stat is replaced whole, so terms that buffs folded in earlier are lost. A base of
        // 70 starts again with the value 1 * ((70 + 0) * 1 + (0 - 0)) = 70.
        other.ExperienceMultiplier = new(ExperienceMultiplier);
        other.Invulnerability = new(Invulnerability);
        other.HealthMaximum = new(HealthMaximum);
        other.HealthRegeneration = new(HealthRegeneration);
        other.ShieldMaximum = new(ShieldMaximum);
        other.ShieldRegeneration = new(ShieldRegeneration);
        other.ShieldRegenerationPeriod = new(ShieldRegenerationPeriod);
        other.StaminaMaximum = new(StaminaMaximum);
        other.StaminaRegeneration = new(StaminaRegeneration);
        other.StaminaRegenerationPeriod = new(StaminaRegenerationPeriod);
        other.ArmorResistance = new(ArmorResistance);
        other.HelmetResistance = new(HelmetResistance);
        other.DamageMultiplier = new(DamageMultiplier);
        other.IncomingDamageMultiplier = new(IncomingDamageMultiplier);
        other.ReloadSpeed = new(ReloadSpeed);
        other.CriticalChanceModifier = new(CriticalChanceModifier);
        other.CriticalChanceResistance = new(CriticalChanceResistance);
        other.WeaponAccuracyMultiplier = new(WeaponAccuracyMultiplier);
        other.MovementSpeed = new(MovementSpeed);
        other.BackMovementSpeed = new(BackMovementSpeed);
        other.AsideMovementSpeed = new(AsideMovementSpeed);
        other.JumpForce = new(JumpForce);
        other.RangedCooldownReduction = new(RangedCooldownReduction);
        other.MeleeCooldownReduction = new(MeleeCooldownReduction);
        other.AbilityCooldownReduction = new(AbilityCooldownReduction);
        other.AbilityEfficiency = new(AbilityEfficiency);
        other.Recoil = new(Recoil);
        other.DropMultiplier = new(DropMultiplier);
        other.WeaponDistanceMultiplier = new(WeaponDistanceMultiplier);
        other.RunningAccuracyModifier = new(RunningAccuracyModifier);
    }

    /// <summary>Copies everything but money and experience.</summary>
    public void CopyTo(CharacterModel other)
    {
        // The scratch object has no buffs, so every value passes through it unchanged. Going this
        // way keeps the list of buffable stats in the other overload alone.
        var buffable = new BuffedCharacter();
        CopyTo(buffable);
        buffable.ApplyTo(other);

        // These fields have no counterpart in the list of buffable stats, so they are copied by
        // hand.
        other.Status = Status;
        other.Health = Health;
        other.HealthRegenerationPeriod = HealthRegenerationPeriod;
        other.RegenerationTimeoutAfterDamage = RegenerationTimeoutAfterDamage;
        other.Shield = Shield;
        other.Stamina = Stamina;
    }
}
