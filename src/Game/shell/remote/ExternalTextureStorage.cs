/*
 * Keeps pictures as PNG files in one folder, and an index of their ids and order numbers in the
 * preferences. The constructor loads the index, or deletes the files when there is none, since a
 * file that is not listed cannot be found by Get. Get looks in the index and then for the file;
 * Set makes room for a new id, writes the file and saves the index. Eviction goes by order number,
 * so the counter must stay at or above the highest number in the index.
 */
using Engine.PluginWrappers.SecureData.Prefs;

namespace Engine.PluginWrappers.ExternalProvider;

/// <param name="Time">When it was stored, by the local clock.</param>
public sealed record TextureDataItem(DateTime Time, Texture Texture);

public interface IExternalTextureStorage
{
    Texture? Get(string key);

    void Set(string key, Texture texture);
}

/// <summary>Downloaded pictures, kept as files named by their ids. The one stored first is the first to go.</summary>
public sealed class ExternalTextureStorage : IExternalTextureStorage
{
    private const int LimitItems = 15;
    private const string KeyPrefs = "ExternalTextureStorage.KeyPrefs";
    private const string PeekKeyPrefs = "ExternalTextureStoragePeek.KeyPrefs";

    private readonly ISecurePrefs _securePrefs;
    private readonly string _storagePath = Path.Combine(Host.Current.Options.DataFolder, "TextureStorage");

    /// <summary>The order number of each picture.</summary>
    private readonly Dictionary<string, int> _dataStorage = [];

    /// <summary>
    /// The last number handed out. It is saved beside the index, because counting from zero again
    /// would make new pictures look older than those already kept.
    /// </summary>
    private int _storagePeek;

    public ExternalTextureStorage(ISecurePrefs securePrefs)
    {
        _securePrefs = securePrefs;
        if (securePrefs.GetString(KeyPrefs) is { Length: > 0 } index)
        {
            _dataStorage = ObjectMapper.Shared.ToObject<Dictionary<string, int>>(index) ?? [];
            _storagePeek = Preferences.Device.GetInt(PeekKeyPrefs);
            // Trims a saved index of more than 15 pictures to 15, as is needed after the limit has
            // been lowered.
            MakeRoom(0);
        }
        else if (Directory.Exists(_storagePath))
        {
            Array.ForEach(Directory.GetFiles(_storagePath), File.Delete);
        }
    }

    public Texture? Get(string key)
    {
        if (!_dataStorage.ContainsKey(key))
        {
            return null;
        }

        // With the folder gone, no entry has a file any more, so index and counter start afresh
        // together. The lookup below then finds no file and the answer is null.
        if (!Directory.Exists(_storagePath))
        {
            Directory.CreateDirectory(_storagePath);
            _dataStorage.Clear();
            _storagePeek = 0;
            Save();
        }

        // A file that is missing or does not decode costs the entry its place, so the picture can
        // be stored again later under a new number. The shortened index reaches the preferences
        // with the next Save.
        var texture = File.Exists(FileOf(key)) ? Png.TryDecode(File.ReadAllBytes(FileOf(key))) : null;
        if (texture is null)
        {
            _dataStorage.Remove(key);
        }

        return texture;
    }

    public void Set(string key, Texture texture)
    {
        // Checks the id first: a bad one throws here, before a folder is made or another picture
        // is evicted.
        var file = FileOf(key);
        Directory.CreateDirectory(_storagePath);
        // A known id keeps its number, so storing it again replaces the file without making the
        // picture younger.
        if (!_dataStorage.ContainsKey(key))
        {
            MakeRoom(1);
            _dataStorage[key] = ++_storagePeek;
        }

        // The file comes before the index, so a failed write does not leave a newly saved index
        // listing it.
        File.WriteAllBytes(file, Png.Encode(texture));
        Save();
    }

    // An id comes from outside, and must not be able to name a file elsewhere.
    private string FileOf(string key) =>
        key.Length > 0 && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? Path.Combine(_storagePath, key)
            : throw new ArgumentException($"'{key}' is not a file id.", nameof(key));

    /// <summary>
    /// Leaves space for the given number of new pictures. With 15 kept, MakeRoom(1) removes one,
    /// and of the numbers 3, 7 and 9 it is 3 that goes.
    /// </summary>
    private void MakeRoom(int pictures)
    {
        while (_dataStorage.Count > LimitItems - pictures)
        {
            var oldest = _dataStorage.MinBy(entry => entry.Value).Key;
            _dataStorage.Remove(oldest);
            if (File.Exists(FileOf(oldest)))
            {
                File.Delete(FileOf(oldest));
            }
        }
    }

    private void Save()
    {
        Preferences.Device.SetInt(PeekKeyPrefs, _storagePeek);
        _securePrefs.SetString(KeyPrefs, ObjectMapper.Shared.ToJson(_dataStorage));
    }
}
