namespace Game.Common.Resources;

public interface IResourcesRepository
{
    /// <summary>Keeps the first handle given for a name. A failed load is held too, without a handle, so that it is not retried.</summary>
    void AddHandle(string dbName, AssetHandle? handle);

    object? GetObject(string dbName);
    AssetHandle? GetOperationHandle(string dbName);
    void DeleteEntry(string dbName);
    bool HasObject(string dbName);
}

public sealed class ResourcesRepository : IResourcesRepository
{
    private readonly Dictionary<string, AssetHandle?> _handles = [];

    public void AddHandle(string dbName, AssetHandle? handle) => _handles.TryAdd(dbName, handle);

    public object? GetObject(string dbName) => GetOperationHandle(dbName)?.Asset;

    public AssetHandle? GetOperationHandle(string dbName) => _handles.GetValueOrDefault(dbName);

    public void DeleteEntry(string dbName) => _handles.Remove(dbName);

    public bool HasObject(string dbName) => _handles.ContainsKey(dbName);
}
