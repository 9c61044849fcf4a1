/*
 * Checks a nickname against two patterns, length before characters, and translates the term of the
 * first that fails.
 */
using System.Text.RegularExpressions;
using Engine.PluginWrappers.Localization;

namespace Game.Camp.Windows.Settings;

public interface INicknameValidator
{
    /// <summary>The error is the first broken rule in the player's language, or empty.</summary>
    bool Validate(string nickname, out string error);
}

public sealed partial class NicknameValidator(ITranslator translator) : INicknameValidator
{
    [GeneratedRegex(@"^[\s\S]{4,12}\z")]
    private static partial Regex RegexLength { get; }

    /// <summary>
    /// The \z allows no trailing line break, which a $ would let through.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z0-9]+\z")]
    private static partial Regex RegexChars { get; }

    public bool Validate(string nickname, out string error)
    {
        // "abc" gives the length error; "ab_cd" has 5 characters, passes the length and gives the
        // character error.
        var term = !RegexLength.IsMatch(nickname) ? "ERROR_NICKNAME_LENGTH" : !RegexChars.IsMatch(nickname) ? "ERROR_NICKNAME_CHARS" : null;
        error = term is null ? "" : translator.Get(term);
        return term is null;
    }
}
