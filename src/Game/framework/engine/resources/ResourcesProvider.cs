namespace Game.Common.Resources;

/// <summary>Loads a template from the asset catalog once, and hands it out by name for the rest of the run.</summary>
public interface IResourcesProvider
{
    Task PreloadAsset(string dbName, string key);

    Template? GetAsset(string dbName);
}

public sealed class ResourcesProvider(IAssetCatalogWrapper catalog, IResourcesRepository resourcesRepository) : IResourcesProvider
{
    public async Task PreloadAsset(string dbName, string key)
    {
        if (!resourcesRepository.HasObject(dbName))
        {
            resourcesRepository.AddHandle(dbName, await catalog.LoadAssetHandleAsync<object>(key));
        }
    }

    public Template? GetAsset(string dbName) => (Template?)resourcesRepository.GetObject(dbName);
}
