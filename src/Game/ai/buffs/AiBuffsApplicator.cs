/*
 * Recomputes a bot's properties from its base values, one step at a time, up for a buff and down
 * for a debuff. The result goes to the current properties first and from there to the blackboard,
 * where the behaviour tree's copies live.
 */
using Core.Ai.Behaviours;

namespace Core.Ai.Buffs;

public interface IAiBuffsApplicator
{
    /// <summary>Starts from the model's own values, so steps never add up over respawns. Without steps the bot stays as it is.</summary>
    void Apply(AiBuffCountData countData, AiBuffData aiBuffData, AiEntity aiEntity);
}

public sealed class AiBuffsApplicator : IAiBuffsApplicator
{
    public void Apply(AiBuffCountData countData, AiBuffData aiBuffData, AiEntity aiEntity)
    {
        if (countData.Type == EAiBuffType.None || countData.Count == 0)
        {
            return;
        }

        var buffed = aiEntity.BuffedProperties;
        aiEntity.BaseProperties.CopyTo(buffed);
        // Steps compound where they multiply: with an AimingAccuracy of 0.1, two buff steps take a
        // noise of 1 to 0.9 and then 0.81, while two debuff steps take it to 1.21.
        for (var i = 0; i < countData.Count; i++)
        {
            Step(buffed, aiBuffData, countData.Type == EAiBuffType.Buff ? 1 : -1);
        }

        buffed.ApplyTo(aiEntity.CurrentProperties);
        Publish(aiEntity.CurrentProperties, aiEntity.Blackboard);
    }

    private static void Step(AiPropertiesBuffed buffed, AiBuffData step, int sign)
    {
        buffed.AimingShootingNoise *= 1 - sign * step.AimingAccuracy;
        // The sign in the row decides the direction: a buff shortens this time where AimingPause
        // is negative, so -0.1 turns 1 into 0.9.
        buffed.AimingSpeedDuration *= 1 + sign * step.AimingPause;
        buffed.AimingDistancePenalty *= 1 + sign * step.AimingDistancePenalty;
        buffed.MovementSpeedMultiplier *= 1 + sign * step.MovementSpeed;
        buffed.StrafeSpeedMultiplier *= 1 + sign * step.StrafeSpeed;
        buffed.RotationToTargetSpeed *= 1 + sign * step.RotationSpeed;
        buffed.DamageMultiplier += sign * step.Damage;
        // Both fields are subtracted on a buff and added on a debuff: 0.1 and 0.05 turn a
        // resistance of 1 into 0.85 for one buff step.
        buffed.CommonResistance = buffed.CommonResistance - sign * step.Resistance - sign * step.DamageTaken;
        buffed.DamageToBotsMultiplier = 1;
    }

    /// <summary>
    /// The blackboard holds values copied when the bot was added, so it has to be written again.
    /// This also replaces the random share that AiBehaviourFiller added to the two speed
    /// multipliers.
    /// </summary>
    private static void Publish(AiProperties p, Blackboard blackboard)
    {
        blackboard.Set(nameof(p.AimingShootingNoise), p.AimingShootingNoise);
        blackboard.Set(nameof(p.AimingSpeedDuration), p.AimingSpeedDuration);
        blackboard.Set(nameof(p.AimingDistancePenalty), p.AimingDistancePenalty);
        blackboard.Set(nameof(p.MovementSpeedMultiplier), p.MovementSpeedMultiplier);
        blackboard.Set(nameof(p.StrafeSpeedMultiplier), p.StrafeSpeedMultiplier);
        blackboard.Set(nameof(p.RotationToTargetSpeed), p.RotationToTargetSpeed);
        blackboard.Set(nameof(p.DamageMultiplier), p.DamageMultiplier);
        blackboard.Set(nameof(p.CommonResistance), p.CommonResistance);
    }
}
