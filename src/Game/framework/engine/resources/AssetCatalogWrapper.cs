/*
 * Loads assets by key and turns a failed load into a logged error and a null result.
 * LoadAssetAsync builds on LoadAssetHandleAsync and keeps only the asset.
 */
namespace Game.Common.Resources;

public interface IAssetCatalogWrapper
{
    Task<T?> LoadAssetAsync<T>(string key) where T : class;

    /// <summary>The handle of the finished load. A failure is logged and yields none.</summary>
    Task<AssetHandle<T>?> LoadAssetHandleAsync<T>(string key) where T : class;
}

public sealed class AssetCatalogWrapper : IAssetCatalogWrapper
{
    public async Task<T?> LoadAssetAsync<T>(string key) where T : class => (await LoadAssetHandleAsync<T>(key))?.Result;

    public async Task<AssetHandle<T>?> LoadAssetHandleAsync<T>(string key) where T : class
    {
        var handle = AssetCatalog.Current.Load<T>(key);
        // The status is final only after completion, so it is checked after this await.
        await handle.Completion;
        if (handle.Status == AssetStatus.Failed)
        {
            Log.Error($"Loading from the asset catalog failed: {handle}, key: {key}\r\n{handle.Error}");
            return null;
        }

        return handle;
    }
}
