namespace Core.Ai;

/// <summary>A level of skill, and the numbers of wins at which the local player meets it.</summary>
public sealed record AiModel(string Id, AiAvailability Availability, AiProperties Properties);

public sealed record AiAvailability(BotRoundsAvailability Enemy, BotRoundsAvailability Ally);

/// <summary>The rounds from one bound up to, but without, the other. Each flag lifts its bound.</summary>
public readonly record struct BotRoundsAvailability
{
    public int AvailableAfter { get; init; }
    public int AvailableBefore { get; init; }
    public bool FromStart { get; init; }
    public bool ToTheEnd { get; init; }

    public bool IsAvailable(int round) => (FromStart || round >= AvailableAfter) && (ToTheEnd || round < AvailableBefore);
}
