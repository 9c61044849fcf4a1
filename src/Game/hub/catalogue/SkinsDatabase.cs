/*
 * Holds the skin rows, looked up by id, and the price row that bundles use too.
 * ProductDatabaseSkinsFiller reads All and builds the products.
 */
using Core.Database;

namespace Core.TradeImplementation;

/// <summary>One price of a product: so much of a currency, or so many advertisements.</summary>
public sealed class CurrencyData
{
    public required ECurrencyType CurrencyType { get; init; }
    public required int CurrencyValue { get; init; }
}

public sealed class SkinData
{
    public required string Id { get; init; }
    /// <summary>
    /// A key into the icons database, not the picture itself.
    /// </summary>
    public required string Icon { get; init; }
    /// <summary>
    /// Passed on to the skin product unchanged; false when the row leaves it out.
    /// </summary>
    public bool CurrenciesAreCombined { get; init; }
    public required CurrencyData[] Currencies { get; init; }
}

public sealed class SkinsDatabaseAssets
{
    public required SkinData[] Skins { get; init; }
}

public interface ISkinsDatabase
{
    IEnumerable<KeyValuePair<string, SkinData>> All { get; }
}

public sealed class SkinsDatabase(SkinsDatabaseAssets assets) : ADatabase<string, SkinData>(assets.Skins, row => row.Id), ISkinsDatabase;

public sealed class SkinsDatabaseInstaller : Installer
{
    public required SkinsDatabaseAssets Assets { get; init; }

    protected override void InstallBindings() => BindInstance(Assets);
}
