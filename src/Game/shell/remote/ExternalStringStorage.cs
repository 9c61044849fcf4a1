/*
 * Keeps downloaded texts together with the time of storing, in a dictionary that is read from the
 * preferences once, at construction. Get answers from memory and does not judge age; that is left
 * to the caller, who has the item's time. Each Set writes the whole dictionary back.
 */
using Engine.PluginWrappers.SecureData.Prefs;

namespace Engine.PluginWrappers.ExternalProvider;

/// <param name="Time">When it was stored, by the local clock.</param>
public sealed record StringDataItem(DateTime Time, string Data);

public interface IExternalStringStorage
{
    StringDataItem? Get(string dataId);

    void Set(string dataId, StringDataItem dataItem);

    void Set(string dataId, string response);
}

/// <summary>Downloaded texts, kept in the signed preferences.</summary>
public sealed class ExternalStringStorage(ISecurePrefs securePrefs) : IExternalStringStorage
{
    private const string KeyPrefs = "ExternalStringStorage.KeyPrefs";

    /// <summary>
    /// With nothing saved, the default "{}" gives an empty dictionary, and so does a saved null.
    /// </summary>
    private readonly Dictionary<string, StringDataItem> _dataStorage =
        ObjectMapper.Shared.ToObject<Dictionary<string, StringDataItem>>(securePrefs.GetString(KeyPrefs, "{}")) ?? [];

    public StringDataItem? Get(string dataId) => _dataStorage.GetValueOrDefault(dataId);

    public void Set(string dataId, StringDataItem dataItem)
    {
        _dataStorage[dataId] = dataItem;
        securePrefs.SetString(KeyPrefs, ObjectMapper.Shared.ToJson(_dataStorage));
    }

    /// <summary>
    /// The time is taken anew, so storing an unchanged text again still renews its age.
    /// </summary>
    public void Set(string dataId, string response) => Set(dataId, new StringDataItem(Time.Calendar.DateTime, response));
}
