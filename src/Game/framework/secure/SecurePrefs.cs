/*
 * Reads and writes device preferences, passing texts through a hash signer and numbers straight
 * through. SetString appends a signature over key and value; GetString strips it off again, or
 * falls back to the default when it does not match. Save flushes the store.
 */
using Engine.PluginWrappers.Cryptography;

namespace Engine.PluginWrappers.SecureData.Prefs;

/// <summary>Preferences whose texts are signed, so that one edited by hand reads as missing. Numbers are not signed.</summary>
public interface ISecurePrefs
{
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    float GetFloat(string key, float defaultValue = 0);

    void SetFloat(string key, float value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}

public sealed class SecurePrefs(IHashSigner encoder) : ISecurePrefs
{
    private readonly Preferences _store = Preferences.Device;

    /// <summary>
    /// A default that the store returns for a missing key carries no signature. With MD5, "en" is
    /// shorter than 32 characters, so Decode gives null and the fallback returns "en" after all.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        encoder.Decode(_store.GetString(key, defaultValue), key) ?? defaultValue;

    /// <summary>
    /// The key is signed along with the value, so with MD5 a text copied under another key does not
    /// verify.
    /// </summary>
    public void SetString(string key, string value) => _store.SetString(key, encoder.Encode(value, key));

    public float GetFloat(string key, float defaultValue = 0) => _store.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => _store.SetFloat(key, value);

    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => _store.SetInt(key, value);

    /// <summary>
    /// Tells of presence alone, so it can be true for a text that GetString rejects.
    /// </summary>
    public bool HasKey(string key) => _store.Has(key);

    public void DeleteKey(string key) => _store.Delete(key);

    public void DeleteAll() => _store.DeleteAll();

    public void Save() => _store.Flush();
}
