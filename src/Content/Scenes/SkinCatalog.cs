using Content.Characters;
using Game.Common.Resources;

namespace Content;

/// <summary>Puts every skin's body template into the asset catalog, from which a scene switch preloads those it needs.</summary>
public static class SkinCatalog
{
    public static PlayerSkinAssetCatalogBindingConfig Register(AssetCatalog catalog) =>
        new([.. Skin.All.Select(skin => Bind(catalog, skin))]);

    private static PlayerSkinAssetCatalogBindingConfig.Binding Bind(AssetCatalog catalog, Skin skin) =>
        new(skin.Id.Value, catalog.Register($"Skins/{skin.Id}", () => Bodies.Template(skin), prepare: () => _ = skin.Meshes));
}
