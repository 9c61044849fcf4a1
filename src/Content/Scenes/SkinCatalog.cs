namespace Content;

/// <summary>Puts every skin's body template into the asset catalog, from which a scene switch preloads those it needs.</summary>
public static class SkinCatalog
{
    public static PlayerSkinAssetCatalogBindingConfig Register(AssetCatalog catalog) =>
        new([.. Skin.All.Select(skin => Bind(catalog, Bodies.Template(skin)))]);

    private static PlayerSkinAssetCatalogBindingConfig.Binding Bind(AssetCatalog catalog, Template body) =>
        new(body.Name, catalog.Register($"Skins/{body.Name}", () => body));
}
