using Game.Common.Resources;

namespace Core.GameMode.SceneSwitcher;

public interface ISkinPreloader
{
    /// <summary>Afterwards the pool spawns the skin by its name. Fails for a name without a catalog binding.</summary>
    Task PreloadSkin(string skinName);
}

public sealed class SkinPreloader(IResourcesProvider resources, PlayerSkinAssetCatalogBindingConfig skins) : ISkinPreloader
{
    public async Task PreloadSkin(string skinName) => await resources.PreloadAsset(skinName, skins.GetKey(skinName));
}
