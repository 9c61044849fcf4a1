/*
 * Compares the term files of all languages with the English one, by key and placeholders.
 */
using System.Text.RegularExpressions;
using Content.Texts;
using Engine.PluginWrappers.Localization;

namespace Content.Tests;

public sealed partial class TermChecks
{
    [Fact]
    public void EveryLanguageHasTheSameTermsWithTheSamePlaceholders()
    {
        var terms = new TermTable();
        TermFiles.LoadInto(terms);
        var english = Shapes(terms.TextsOf(nameof(ELanguage.English)));

        foreach (var other in terms.Languages.Select(language => Shapes(terms.TextsOf(language))))
        {
            // Except looks one way only, so both directions are needed to find missing and surplus
            // terms.
            Assert.Empty(english.Except(other));
            Assert.Empty(other.Except(english));
        }
    }

    /// <summary>
    /// Appends the sorted placeholders to the key: "{1} hits {0:N1}" under Hit becomes "Hit{0{1",
    /// so word order and number formats may differ between languages.
    /// </summary>
    private static List<string> Shapes(IReadOnlyDictionary<string, string> texts) =>
        [.. texts.Select(text => text.Key + string.Concat(Placeholder().Matches(text.Value).Select(match => match.Value).Order()))];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
