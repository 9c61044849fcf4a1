/*
 * Merges the term files of each ELanguage value into one dictionary and adds it to the table,
 * stopping with a DataFileException at a null text or a term found in two files.
 */
using Engine.PluginWrappers.Localization;

namespace Content.Texts;

/// <summary>The game's texts: a folder per language under <c>Data/Terms</c>, with a file of terms per feature.</summary>
public static class TermFiles
{
    public static void LoadInto(TermTable terms)
    {
        foreach (var language in Enum.GetNames<ELanguage>())
        {
            var texts = new Dictionary<string, string>();
            foreach (var file in DataFile.In($"Terms/{language}"))
            {
                foreach (var (term, text) in DataFile.Read<Dictionary<string, string?>>(file))
                {
                    // The text is checked before TryAdd runs, so a repeated term with a null text
                    // is reported as null.
                    if (!texts.TryAdd(term, text ?? throw new DataFileException(file, term, "the text is null.")))
                    {
                        throw new DataFileException(file, term, "another file already has this term.");
                    }
                }
            }

            terms.Add(language, texts);
        }
    }
}
