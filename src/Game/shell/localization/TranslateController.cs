/*
 * Keeps the active term table and the player's stored language in agreement and tells listeners of
 * a change. Initialize applies the stored name, and SetLanguage updates table and setting, each
 * only if it differs.
 */
using Engine.Mediators;

namespace Engine.PluginWrappers.Localization;

/// <summary>Named as the folders of terms are.</summary>
public enum ELanguage
{
    English = 10,
    Russian = 30,
}

public interface ITranslator
{
    event Action? OnLanguageChange;

    ELanguage CurrentLanguage { get; }

    void SetLanguage(ELanguage language);

    string Get(string key);
}

public sealed class TranslateController(ILanguageDetector detector) : ITranslator, IInitializable, IDisposable
{
    private const ELanguage DefaultLanguage = ELanguage.English;

    private readonly TermTable _terms = Host.Current.Terms;

    public event Action? OnLanguageChange;

    public ELanguage CurrentLanguage => LanguageNamed(_terms.Language);

    /// <summary>
    /// With nothing stored yet, LanguageNamed(null) gives English, and SetLanguage then stores
    /// "English" as the choice.
    /// </summary>
    public void Initialize() => SetLanguage(LanguageNamed(detector.Current));

    public void SetLanguage(ELanguage language)
    {
        // A value without a member, such as (ELanguage)20, has no name and falls back to English.
        var name = Enum.GetName(language) ?? DefaultLanguage.ToString();
        if (_terms.Language != name)
        {
            _terms.Language = name;
            // Raised after the table has switched, so listeners that call Get receive the new
            // texts.
            OnLanguageChange?.Invoke();
        }

        if (detector.Current != name)
        {
            detector.Current = name;
        }
    }

    public string Get(string key) => _terms.Translate(key);

    public void Dispose() => OnLanguageChange = null;

    private static ELanguage LanguageNamed(string? name) =>
        Enum.GetValues<ELanguage>().FirstOrDefault(language => language.ToString() == name, DefaultLanguage);
}
