namespace Platform;

/// <summary>All that a run takes from the machine. The defaults give a scripted run that repeats exactly.</summary>
public sealed record HostOptions
{
    /// <summary>Where preferences, logs and caches are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped data files lie.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");

    public int Seed { get; init; } = 1;
    public DateTimeOffset StartDate { get; init; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public bool IsDebugBuild { get; init; }

    /// <summary>Whether frames are drawn; without a window nothing needs textures or sound samples.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Whether frames follow the wall clock, so that a load may take as many of them as its workers need.</summary>
    public bool IsRealTime { get; init; }
}
