namespace Platform.Drawing;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The graphics quality levels by index and name, lowest first.</summary>
public static class Quality
{
    public static IReadOnlyList<string> Names { get; } = Enum.GetNames<QualityLevel>();

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get => (int)Stage.Current.Quality;
        set => Stage.Current.Quality = (QualityLevel)Math.Clamp(value, 0, Names.Count - 1);
    }

    public static string Name => Names[Level];

    /// <summary>The level of a saved name, or null for none or a name no level has.</summary>
    public static QualityLevel? Named(string? name) => name is not null && Names.Contains(name) ? Enum.Parse<QualityLevel>(name) : null;
}
