namespace Platform.Storage;

/// <summary>The device's key-value store. Changes stay in memory until <see cref="Flush"/>; a key holds one kind of value.</summary>
public sealed class Preferences
{
    private const char Text = 's';
    private const char Whole = 'i';
    private const char Real = 'f';

    private readonly PreferencesFile _file;
    private readonly SortedDictionary<string, string> _entries;
    private bool _isChanged;

    public Preferences(IFileStore files)
    {
        _file = new PreferencesFile(files);
        _entries = new SortedDictionary<string, string>(_file.Load(), StringComparer.Ordinal);
    }

    public static Preferences Device => Host.Current.Storage.Preferences;

    public bool Has(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Find(key, Text) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => int.TryParse(Find(key, Whole), out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => float.TryParse(Find(key, Real), out var value) ? value : defaultValue;

    public void SetString(string key, string value) => Set(key, $"{Text}{value}");

    public void SetInt(string key, int value) => Set(key, $"{Whole}{value}");

    public void SetFloat(string key, float value) => Set(key, $"{Real}{value}");

    public void Delete(string key) => _isChanged |= _entries.Remove(key);

    public void DeleteAll()
    {
        _isChanged |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Writes the changes, if there are any. After a failure they stay pending for the next flush.</summary>
    public void Flush()
    {
        if (_isChanged)
        {
            _isChanged = !_file.TrySave(_entries);
        }
    }

    private string? Find(string key, char kind) => _entries.TryGetValue(key, out var entry) && entry.StartsWith(kind) ? entry[1..] : null;

    private void Set(string key, string entry)
    {
        _isChanged |= _entries.GetValueOrDefault(key) != entry;
        _entries[key] = entry;
    }
}
