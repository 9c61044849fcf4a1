namespace Platform.Assets;

public enum AssetStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>The key of a catalog asset, as content hands it to the game.</summary>
public readonly record struct AssetReference(string RuntimeKey);

/// <summary>One load from the <see cref="AssetCatalog"/>. A routine yields it; a task awaits its <see cref="Completion"/>.</summary>
public abstract class AssetHandle : IWaitable
{
    private readonly TaskCompletionSource _completion = new();

    private protected AssetHandle(string key) => Key = key;

    public string Key { get; }
    public AssetStatus Status { get; private set; }
    public object? Asset { get; private set; }
    public Exception? Error { get; private set; }
    public bool IsDone => Status != AssetStatus.Loading;

    /// <summary>Completes when the load has ended, well or badly; it never fails.</summary>
    public Task Completion => _completion.Task;

    private protected abstract Type AssetType { get; }

    public override string ToString() => $"{AssetType.Name} '{Key}'";

    internal void Complete(Func<string, object> fetch)
    {
        try
        {
            var asset = fetch(Key);
            Asset = AssetType.IsInstanceOfType(asset) ? asset : throw new InvalidCastException($"'{Key}' is no {AssetType.Name}.");
            Status = AssetStatus.Succeeded;
        }
        catch (Exception error)
        {
            Error = error;
            Status = AssetStatus.Failed;
        }

        _completion.SetResult();
    }
}

public sealed class AssetHandle<T> : AssetHandle where T : class
{
    internal AssetHandle(string key) : base(key) { }

    public T? Result => (T?)Asset;

    private protected override Type AssetType => typeof(T);
}
