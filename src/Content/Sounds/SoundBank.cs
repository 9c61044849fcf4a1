namespace Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundBank
{
    public static IReadOnlyList<SoundEntry> Entries { get; } = [];
}
