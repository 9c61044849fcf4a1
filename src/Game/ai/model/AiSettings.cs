namespace Core.Ai;

public sealed class AiSettings
{
    /// <summary>Whether the bots' senses are switched on when a match starts.</summary>
    public bool AiEnabled { get; set; } = true;

    /// <summary>Seconds between two runs of the periodic sensors.</summary>
    public float SensorsRefreshRate { get; set; } = 0.2f;

    /// <summary>Seconds for which a sensed opponent counts as recent.</summary>
    public float SensorsMemorySpan { get; set; } = 5;
}
