using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>Edits buffable stats for as long as it is in a character's list.</summary>
public interface IBuff
{
    /// <summary>A label for the debug panels.</summary>
    string Name { get; }

    void Apply(PlayerId target, BuffedCharacter character);
}

public static class BuffExtensions
{
    public static string BuildName(this IBuff buff, float modifier) => $"{ShortName(buff)} ({modifier})";

    public static string BuildName(this IBuff buff, float modifier1, float modifier2) => $"{ShortName(buff)} ({modifier1}, {modifier2})";

    private static string ShortName(IBuff buff) => buff.GetType().Name.Replace("Buff", "");
}
