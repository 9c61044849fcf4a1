/*
 * Holds the tunable numbers of a bot, with defaults for whatever a model does not set. A bot gets
 * its own copy through the copying constructor, so the model's record can stay shared. For
 * difficulty buffs, CopyTo loads starting values into an AiPropertiesBuffed, and that class's
 * ApplyTo writes the sums into a bot's properties.
 */
namespace Core.Ai;

/// <summary>How well a bot sees, moves and shoots, in metres, degrees and seconds. A "Rnd" is its value's random part.</summary>
public sealed class AiProperties
{
    /// <summary>
    /// Has to be declared, because the copying constructor suppresses the implicit one; without it
    /// a record could not be built from defaults and an initializer.
    /// </summary>
    public AiProperties() { }

    /// <summary>Loot vision, sight through walls and the melee delays are the same for all bots, so they are not copied.</summary>
    public AiProperties(AiProperties prototype)
    {
        // Copied one by one, so a new property that varies by model must be added here, or the bot
        // silently gets its default. Those left out take their defaults in the copy whatever the
        // prototype holds: loot vision 7, no sight through obstructions, and melee delays of 0.7
        // and 0.3.
        VisionAngle = prototype.VisionAngle;
        VisionDistance = prototype.VisionDistance;
        HearingDistance = prototype.HearingDistance;
        MoveWhenShooting = prototype.MoveWhenShooting;
        MovementSpeedMultiplier = prototype.MovementSpeedMultiplier;
        MovementSpeedMultiplierRnd = prototype.MovementSpeedMultiplierRnd;
        RotationToTargetSpeed = prototype.RotationToTargetSpeed;
        AttackDelay = prototype.AttackDelay;
        AttackDelayRnd = prototype.AttackDelayRnd;
        RocketLauncherHomingFireProbability = prototype.RocketLauncherHomingFireProbability;
        AimingSpeedDuration = prototype.AimingSpeedDuration;
        AimingDistancePenalty = prototype.AimingDistancePenalty;
        AimingShootingFov = prototype.AimingShootingFov;
        AimingShootingNoise = prototype.AimingShootingNoise;
        StrafeAbility = prototype.StrafeAbility;
        StrafeStepDistance = prototype.StrafeStepDistance;
        StrafeSpeedMultiplier = prototype.StrafeSpeedMultiplier;
        StrafeSpeedMultiplierRnd = prototype.StrafeSpeedMultiplierRnd;
        AttackAreaMin = prototype.AttackAreaMin;
        AttackAreaMax = prototype.AttackAreaMax;
        AttackAreaSpeedMultiplier = prototype.AttackAreaSpeedMultiplier;
        CommonResistance = prototype.CommonResistance;
        DamageMultiplier = prototype.DamageMultiplier;
        DamageToBotsMultiplier = prototype.DamageToBotsMultiplier;
        PreferredWeaponsList = prototype.PreferredWeaponsList;
    }

    public float VisionAngle { get; set; } = 90;
    public float VisionDistance { get; set; } = 20;
    public float LootVisionDistance { get; set; } = 7;
    public float HearingDistance { get; set; } = 15;
    public bool VisionThroughObstructions { get; set; }

    public bool MoveWhenShooting { get; set; } = true;
    public float MovementSpeedMultiplier { get; set; } = 1;
    public float MovementSpeedMultiplierRnd { get; set; } = 0.2f;
    public float RotationToTargetSpeed { get; set; } = 160;

    public float AttackDelay { get; set; } = 2;
    public float AttackDelayRnd { get; set; } = 1;
    public float MeleeAttackDelay { get; set; } = 0.7f;
    public float MeleeAttackDelayRnd { get; set; } = 0.3f;
    public float RocketLauncherHomingFireProbability { get; set; } = 0.3f;

    public float AimingSpeedDuration { get; set; } = 0.3f;
    public float AimingDistancePenalty { get; set; } = 0.05f;
    public float AimingShootingFov { get; set; } = 10;
    public float AimingShootingNoise { get; set; } = 5;

    public bool StrafeAbility { get; set; } = true;
    public float StrafeStepDistance { get; set; } = 2;
    public float StrafeSpeedMultiplier { get; set; } = 0.5f;
    public float StrafeSpeedMultiplierRnd { get; set; } = 0.2f;

    /// <summary>
    /// The names of this property and AttackAreaMax double as blackboard variable names:
    /// BBVariablesUpdater sets those variables to the weapon's own range when the weapon changes.
    /// Renaming one must keep the blackboard in step.
    /// </summary>
    public float AttackAreaMin { get; set; } = 3;
    public float AttackAreaMax { get; set; } = 8;
    public float AttackAreaSpeedMultiplier { get; set; } = 0.75f;

    public float CommonResistance { get; set; }
    public float DamageMultiplier { get; set; } = 1;
    public float DamageToBotsMultiplier { get; set; } = 1;
    /// <summary>
    /// The Id of a row in the preferred weapons table. A name without a row leaves the bot with no
    /// preference.
    /// </summary>
    public string PreferredWeaponsList { get; set; } = "";

    public void CopyTo(AiPropertiesBuffed buffed)
    {
        // Overwrites what the buffer held, so it belongs before the buffs are added, and should
        // read from unbuffed values. Starting at a speed multiplier of 1, a buff of 0.1 gives 1.1;
        // starting again from that 1.1 would give 1.2.
        buffed.AimingShootingNoise = AimingShootingNoise;
        buffed.AimingSpeedDuration = AimingSpeedDuration;
        buffed.AimingDistancePenalty = AimingDistancePenalty;
        buffed.MovementSpeedMultiplier = MovementSpeedMultiplier;
        buffed.StrafeSpeedMultiplier = StrafeSpeedMultiplier;
        buffed.RotationToTargetSpeed = RotationToTargetSpeed;
        buffed.CommonResistance = CommonResistance;
        buffed.DamageMultiplier = DamageMultiplier;
    }
}
