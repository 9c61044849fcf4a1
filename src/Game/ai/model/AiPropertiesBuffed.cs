/*
 * A scratch buffer in which difficulty buffs are summed apart from the properties in use. The
 * bot's working properties change only when ApplyTo writes the finished sums, so no half-added
 * value is seen.
 */
namespace Core.Ai;

/// <summary>The properties that difficulty buffs change, while they are being added up.</summary>
public sealed class AiPropertiesBuffed
{
    public float AimingShootingNoise { get; set; }
    public float AimingSpeedDuration { get; set; }
    public float AimingDistancePenalty { get; set; }
    public float MovementSpeedMultiplier { get; set; }
    public float StrafeSpeedMultiplier { get; set; }
    public float RotationToTargetSpeed { get; set; }
    public float CommonResistance { get; set; }
    public float DamageMultiplier { get; set; }
    public float DamageToBotsMultiplier { get; set; }

    /// <summary>
    /// Assigns instead of adding, so applying the same buffer twice gives the same result.
    /// Properties without a counterpart here, such as vision and attack delays, keep their values.
    /// </summary>
    public void ApplyTo(AiProperties properties)
    {
        properties.AimingShootingNoise = AimingShootingNoise;
        properties.AimingSpeedDuration = AimingSpeedDuration;
        properties.AimingDistancePenalty = AimingDistancePenalty;
        properties.MovementSpeedMultiplier = MovementSpeedMultiplier;
        properties.StrafeSpeedMultiplier = StrafeSpeedMultiplier;
        properties.RotationToTargetSpeed = RotationToTargetSpeed;
        properties.CommonResistance = CommonResistance;
        properties.DamageMultiplier = DamageMultiplier;
        properties.DamageToBotsMultiplier = DamageToBotsMultiplier;
    }
}
