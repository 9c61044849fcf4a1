/*
 * Serves texts and pictures by id, joining a storage for each kind with one loader. A request that
 * the storage can answer calls back before the method returns; any other goes to the loader, whose
 * result passes through Storing on its way to the caller. Stored texts expire, stored pictures do
 * not.
 */
namespace Engine.PluginWrappers.ExternalProvider;

/// <summary>Remote texts and pictures: from the caches if they can be, else downloaded and cached.</summary>
public interface IExternalDataProvider
{
    void GetString(string dataId, Action<bool, string>? onLoaded);

    void GetTexture(string dataId, Action<bool, Texture?>? onLoaded);

    /// <summary>However old it is.</summary>
    string? GetStringFromCache(string dataId);

    Texture? GetTextureFromCache(string dataId);
}

public sealed class ExternalDataProvider(IExternalStringStorage strings, IExternalTextureStorage textures, IExternalDataLoader loader)
    : IExternalDataProvider
{
    private static readonly TimeSpan LifeTimeString = TimeSpan.FromSeconds(1000);

    public void GetString(string dataId, Action<bool, string>? onLoaded)
    {
        // A text stored at 12:00:00 is served up to 12:16:39; at 12:16:40 it is 1000 seconds old
        // and is downloaded again.
        if (strings.Get(dataId) is { } item && Time.Calendar.DateTime - item.Time < LifeTimeString)
        {
            onLoaded?.Invoke(true, item.Data);
            return;
        }

        // If this download fails, the expired text is not handed out in its place, but it stays
        // stored and GetStringFromCache still finds it.
        loader.LoadString(dataId, Storing(text => strings.Set(dataId, text), onLoaded));
    }

    public void GetTexture(string dataId, Action<bool, Texture?>? onLoaded)
    {
        if (textures.Get(dataId) is { } cached)
        {
            onLoaded?.Invoke(true, cached);
            return;
        }

        loader.LoadTexture(dataId, Storing(texture => textures.Set(dataId, texture!), onLoaded));
    }

    public string? GetStringFromCache(string dataId) => strings.Get(dataId)?.Data;

    public Texture? GetTextureFromCache(string dataId) => textures.Get(dataId);

    /// <summary>
    /// Stores before calling back, so a callback that asks for the same id finds the new item. A
    /// failure is passed on but not stored, which leaves any older item as it was.
    /// </summary>
    private static Action<bool, T> Storing<T>(Action<T> store, Action<bool, T>? onLoaded) => (isSuccess, result) =>
    {
        if (isSuccess)
        {
            store(result);
        }

        onLoaded?.Invoke(isSuccess, result);
    };
}
