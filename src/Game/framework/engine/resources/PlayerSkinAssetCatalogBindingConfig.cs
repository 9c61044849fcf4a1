/*
 * Finds a skin's binding by scanning the list for an exact, case-sensitive name.
 */
namespace Game.Common.Resources;

/// <summary>Says under which catalog key each skin's body template is found.</summary>
public sealed class PlayerSkinAssetCatalogBindingConfig(IReadOnlyList<PlayerSkinAssetCatalogBindingConfig.Binding> bindings)
{
    public IReadOnlyList<Binding> Bindings => bindings;

    public bool Has(string skinName) => bindings.Any(binding => binding.Name == skinName);

    /// <summary>
    /// Throws for an unknown skin, so ask Has first where the name may be missing. With duplicate
    /// names the first binding wins.
    /// </summary>
    public string GetKey(string skinName) =>
        bindings.FirstOrDefault(binding => binding.Name == skinName)?.AssetReference.RuntimeKey
        ?? throw new KeyNotFoundException($"The skin '{skinName}' has no binding in the asset catalog.");

    public sealed record Binding(string Name, AssetReference AssetReference);
}
