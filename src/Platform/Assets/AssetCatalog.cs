namespace Platform.Assets;

/// <summary>Assets that are made when first asked for, by key and across frames, and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Queue<AssetHandle> _loads = [];

    internal AssetCatalog() { }

    public static AssetCatalog Current => Host.Current.Assets;

    /// <param name="key">What the asset is loaded by.</param>
    /// <param name="make">Runs once, on the main thread.</param>
    /// <param name="prepare">Slow work for a worker thread beforehand, such as making meshes. It must touch no scene object.</param>
    public AssetReference Register(string key, Func<object> make, Action? prepare = null)
    {
        _entries.Add(key, new(new(make), new(() => prepare is null ? Task.CompletedTask : Task.Run(prepare))));
        return new(key);
    }

    /// <summary>Starts a load. In a scripted run it always ends at the start of the next frame.</summary>
    public AssetHandle<T> Load<T>(string key) where T : class
    {
        var handle = new AssetHandle<T>(key);
        _loads.Enqueue(handle);
        _ = PreparationOf(key);
        return handle;
    }

    internal void Advance(bool isRealTime)
    {
        // A load that a continuation starts from here waits for the next frame.
        for (var count = _loads.Count; count > 0 && (!isRealTime || PreparationOf(_loads.Peek().Key).IsCompleted); count--)
        {
            _loads.Dequeue().Complete(Fetch);
        }
    }

    private Task PreparationOf(string key) => _entries.GetValueOrDefault(key)?.Preparation.Value ?? Task.CompletedTask;

    private object Fetch(string key)
    {
        var entry = _entries.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"The asset catalog has no '{key}'.");
        entry.Preparation.Value.GetAwaiter().GetResult();
        return entry.Asset.Value;
    }

    private sealed record Entry(Lazy<object> Asset, Lazy<Task> Preparation);
}
