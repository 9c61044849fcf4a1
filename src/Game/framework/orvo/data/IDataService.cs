namespace Orvo.DataService;

/// <summary>Saved progress by key. Changes stay in memory until <see cref="Save"/>; read a value with the getter of its setter.</summary>
public interface IDataService
{
    string? GetString(string key);

    string GetString(string key, string defaultValue);

    void SetString(string key, string value);

    int GetInt(string key);

    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    long GetLong(string key);

    long GetLong(string key, long defaultValue);

    void SetLong(string key, long value);

    float GetFloat(string key);

    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value);

    bool GetBool(string key);

    bool GetBool(string key, bool defaultValue);

    void SetBool(string key, bool value);

    T? GetObject<T>(string key);

    T GetObject<T>(string key, T defaultValue);

    void SetObject<T>(string key, T value);

    bool Has(string key);

    void Delete(string key);

    void Save();

    void Clear();
}
