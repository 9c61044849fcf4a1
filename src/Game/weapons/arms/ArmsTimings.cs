namespace Core.Characters.Arms;

/// <summary>How long the arms take over things, in seconds.</summary>
public sealed class ArmsTimings
{
    /// <summary>The length of holstering, and of drawing.</summary>
    public required float Sheating { get; init; }

    /// <summary>The factor on the holstering time with an empty magazine or under fire.</summary>
    public float BoostedSheatingMultiplier { get; init; } = 0.5f;

    /// <summary>For how long after a hit a participant counts as under fire.</summary>
    public float SheatingHitCooldown { get; init; } = 2;

    public float PauseBeforeInspecting { get; init; } = 15;
}
