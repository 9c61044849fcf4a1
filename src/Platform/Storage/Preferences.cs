namespace Platform.Storage;

/// <summary>The device's key-value store. Changes stay in memory until <see cref="Flush"/>; a key holds one kind of value.</summary>
public sealed class Preferences
{
    private const char Text = 's';
    private const char Whole = 'i';
    private const char Real = 'f';

    private readonly PreferencesFile _file;
    private readonly SortedDictionary<string, string> _entries;

    // What changed since the last flush (null: deleted), to be kept when another copy is taken up.
    private readonly Dictionary<string, string?> _changes = [];
    private bool _isChanged;
    private bool _isCleared;

    public Preferences(IFileStore files)
    {
        _file = new PreferencesFile(files);
        _entries = new SortedDictionary<string, string>(_file.Load(), StringComparer.Ordinal);
    }

    public static Preferences Device => Host.Current.Storage.Preferences;

    /// <summary>A damaged copy was set aside and there was no good one to use instead: the player starts afresh.</summary>
    public bool WasReset => _file.WasReset;

    /// <summary>False from a flush that failed until one succeeds.</summary>
    public bool IsSaving => _file.IsSaving;

    public bool Has(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Find(key, Text) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => int.TryParse(Find(key, Whole), out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => float.TryParse(Find(key, Real), out var value) ? value : defaultValue;

    public void SetString(string key, string value) => Set(key, $"{Text}{value}");

    public void SetInt(string key, int value) => Set(key, $"{Whole}{value}");

    public void SetFloat(string key, float value) => Set(key, $"{Real}{value}");

    public void Delete(string key)
    {
        _isChanged |= _entries.Remove(key);
        _changes[key] = null;
    }

    public void DeleteAll()
    {
        _isChanged |= _entries.Count > 0;
        _entries.Clear();
        _changes.Clear();
        _isCleared = true;
    }

    /// <summary>
    /// For a caller that found the entry under <paramref name="key"/> unusable (<paramref name="isDamaged"/>) or missing. A
    /// damaged copy is set aside and the other copy taken up whole if it holds the key, keeping the changes not yet flushed; a
    /// copy that only lacks the entry takes the other copy's. False when there is no such copy, and the entries stay as they are.
    /// </summary>
    public bool TryOtherCopy(string key, bool isDamaged)
    {
        if (_file.TryOtherCopy(key, isDamaged) is not { } other)
        {
            return false;
        }

        if (!isDamaged)
        {
            Set(key, other[key]);
            return true;
        }

        _entries.Clear();
        if (!_isCleared)
        {
            foreach (var (name, entry) in other)
            {
                _entries[name] = entry;
            }
        }

        foreach (var (name, entry) in _changes)
        {
            if (entry is null)
            {
                _entries.Remove(name);
            }
            else
            {
                _entries[name] = entry;
            }
        }

        _isChanged = _changes.Count > 0 || _isCleared;
        return true;
    }

    /// <summary>Writes the changes, if there are any. After a failure they stay pending for the next flush.</summary>
    public void Flush()
    {
        if (_isChanged)
        {
            _isChanged = !_file.TrySave(_entries, _isCleared);
            if (!_isChanged)
            {
                _changes.Clear();
                _isCleared = false;
            }
        }
    }

    private string? Find(string key, char kind) => _entries.TryGetValue(key, out var entry) && entry.StartsWith(kind) ? entry[1..] : null;

    private void Set(string key, string entry)
    {
        _isChanged |= _entries.GetValueOrDefault(key) != entry;
        _entries[key] = entry;
        _changes[key] = entry;
    }
}
