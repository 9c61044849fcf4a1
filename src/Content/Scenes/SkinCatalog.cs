namespace Content;

/// <summary>Puts every skin's body template into the asset catalog, from which a scene switch preloads those it needs.</summary>
public static class SkinCatalog
{
    private static IEnumerable<Template> Bodies => [new("SurvivorSkin", _ => { })];

    public static PlayerSkinAssetCatalogBindingConfig Register(AssetCatalog catalog) =>
        new([.. Bodies.Select(body => Bind(catalog, body))]);

    private static PlayerSkinAssetCatalogBindingConfig.Binding Bind(AssetCatalog catalog, Template body) =>
        new(body.Name, catalog.Register($"Skins/{body.Name}", () => body));
}
