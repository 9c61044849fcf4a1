namespace Platform.Ui;

/// <summary>The texts of every language by term, and the language now spoken.</summary>
public sealed class TermTable
{
    private readonly OrderedDictionary<string, Dictionary<string, string>> _languages = [];

    public event Action? LanguageChanged;

    /// <summary>In the order they were added; the first is the default, and stands in for a term that another lacks.</summary>
    public IReadOnlyList<string> Languages => _languages.Keys;

    /// <summary>Setting a language that was never added changes nothing.</summary>
    public string Language
    {
        get;
        set
        {
            if (value == field || !_languages.ContainsKey(value))
            {
                return;
            }

            field = value;
            Version++;
            LanguageChanged?.Invoke();
        }
    } = "";

    /// <summary>Rises whenever a translation may have changed, so that labels need no subscription.</summary>
    internal int Version { get; private set; }

    public void Add(string language, IEnumerable<KeyValuePair<string, string>> texts)
    {
        _languages.TryAdd(language, []);
        foreach (var (term, text) in texts)
        {
            _languages[language][term] = text;
        }

        Version++;
        if (Language.Length == 0)
        {
            Language = language;
        }
    }

    public IReadOnlyDictionary<string, string> TextsOf(string language) => _languages[language];

    public bool Has(string term) => Find(term) is not null;

    public string? Find(string term) =>
        _languages.Count == 0 ? null : _languages[Language].GetValueOrDefault(term) ?? _languages.GetAt(0).Value.GetValueOrDefault(term);

    /// <summary>The term's text in the present language, or the term itself when no table has it.</summary>
    public string Translate(string term) => Find(term) ?? term;
}
