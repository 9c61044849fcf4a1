/*
 * Stores values directly in the device's preferences. Integers, floats and strings pass straight
 * through, while longs are kept as decimal text, booleans as 1 or 0 and objects as JSON text. A
 * key must therefore be read as the kind it was written as.
 */
namespace Orvo.DataService;

/// <summary>The device's preferences as they are, with no scrambling.</summary>
public sealed class PrefsDataService : IDataService, IDataCopies
{
    private readonly Preferences _store = Preferences.Device;

    public string? GetString(string key) => _store.GetString(key);

    public string GetString(string key, string defaultValue) => _store.GetString(key, defaultValue);

    public void SetString(string key, string value) => _store.SetString(key, value);

    public int GetInt(string key) => _store.GetInt(key);

    public int GetInt(string key, int defaultValue) => _store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => _store.SetInt(key, value);

    /// <summary>
    /// Text that is missing or is not a number gives 0.
    /// </summary>
    public long GetLong(string key) => long.TryParse(_store.GetString(key), out var value) ? value : 0;

    /// <summary>
    /// The default covers only a missing key: with a default of 7, an entry "abc" still gives 0.
    /// </summary>
    public long GetLong(string key, long defaultValue) => Has(key) ? GetLong(key) : defaultValue;

    public void SetLong(string key, long value) => _store.SetString(key, value.ToString());

    public float GetFloat(string key) => _store.GetFloat(key);

    public float GetFloat(string key, float defaultValue) => _store.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => _store.SetFloat(key, value);

    public bool GetBool(string key) => GetBool(key, false);

    /// <summary>
    /// Only 1 counts as true, so a stored 2 reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => _store.GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => _store.SetInt(key, value ? 1 : 0);

    public T? GetObject<T>(string key) => GetObject<T?>(key, default);

    /// <summary>
    /// The default stands in for a missing entry, an empty text and a JSON null alike.
    /// </summary>
    public T GetObject<T>(string key, T defaultValue) =>
        _store.GetString(key) is { Length: > 0 } text ? FieldJson.Read<T>(text) ?? defaultValue : defaultValue;

    public void SetObject<T>(string key, T value) => _store.SetString(key, FieldJson.Write(value));

    public bool Has(string key) => _store.Has(key);

    public void Delete(string key) => _store.Delete(key);

    public void Save() => _store.Flush();

    /// <summary>
    /// Empties the whole device store, including the text that SecuredDataService keeps when this
    /// is its inner store.
    /// </summary>
    public void Clear() => _store.DeleteAll();

    /// <summary>
    /// Lets SecuredDataService step to another copy while loading, when the current one is damaged
    /// or holds no entries.
    /// </summary>
    public bool TryOtherCopy(string key, bool isDamaged) => _store.TryOtherCopy(key, isDamaged);
}
