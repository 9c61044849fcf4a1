/*
 * Decides whether a bot may shoot yet, by comparing how long its enemy has been visible with an
 * aiming time that grows with distance.
 */
namespace Core.Ai.Behaviours;

public interface IAiEntityHelper
{
    /// <summary>Whether the enemy has been in view for long enough to be shot at.</summary>
    bool IsAimingTimeExpired(AiEntity entity, float aimingSpeedDuration, float aimingDistancePenalty);
}

public sealed class AiEntityHelper(AimingTimeCalculator calculator) : IAiEntityHelper
{
    public bool IsAimingTimeExpired(AiEntity entity, float aimingSpeedDuration, float aimingDistancePenalty)
    {
        var memory = entity.SensoryMemory;
        var aimingTime = calculator.Calculate(aimingSpeedDuration, aimingDistancePenalty, memory.GetSqrDistanceToEnemy());
        // The comparison is strict: a target seen for exactly the aiming time must wait longer.
        return memory.IsEnemyTargetPresent() && aimingTime < memory.GetEnemyTimeTargetHasBeenVisible();
    }
}

public sealed class AimingTimeCalculator
{
    /// <summary>
    /// The distance comes in squared, hence the root: a duration of 0.5, a penalty of 0.02 and a
    /// squared distance of 100 give 0.5 + 0.02 * 10 = 0.7.
    /// </summary>
    public float Calculate(float aimingSpeedDuration, float aimingDistancePenalty, float sqrDist) =>
        aimingSpeedDuration + aimingDistancePenalty * MathF.Sqrt(sqrDist);
}
