namespace Core.Abilities.Database;

/// <summary>Factors are neutral at 1, health levels are fractions of the maximum, and times are seconds.</summary>
public enum EPassiveAbilityParameter
{
    None,
    MovementSpeed,
    LowHealthMovementSpeed,
    LowHealthLevel,
    RangedCooldownReduction,
    HealthBoost,
    InvulnerabilityTime,
    LowHealthInvulnerabilityTime,
    Efficiency,
    DamageModifier,
    TargetHealthLevel,
    HealthRecoverySpeed,
    RecoilModifier,
    MeleeCooldownReduction,
    AbilityCooldownReduction,
    DropMultiplier,
    DistanceMultiplier,
    IncomingDamageModifier,
}

/// <summary>One level of a passive ability.</summary>
public sealed class PassiveAbilityItem : ABaseAbilityItem
{
    public bool IsEnabled { get; init; }
    public bool IsHidden { get; init; }
    public required int Level { get; init; }
    public required EPassiveAbilityParameter[] Parameters { get; init; }
    public required float[] ParameterValues { get; init; }

    /// <summary>0 for a parameter that the row does not list.</summary>
    public float GetParameter(EPassiveAbilityParameter parameter) =>
        Array.IndexOf(Parameters, parameter) is >= 0 and var index ? ParameterValues[index] : 0;
}
