/*
 * Holds the shop's bundle rows, looked up by id. The installer binds the assets, the database
 * indexes them, and ProductDatabaseBundlesFiller reads All to make the products.
 */
using Core.Database;

namespace Core.TradeImplementation;

public sealed class ShopBundleRecord
{
    /// <summary>A wallet entry, or another product.</summary>
    public required string Id { get; init; }

    public required int Quantity { get; init; }
}

/// <summary>
/// A bundle may have several records and prices. A row that sets no discount gets 0.
/// </summary>
public sealed class ShopBundleData
{
    /// <summary>
    /// Doubles as the product's id, so it must not clash with a skin's.
    /// </summary>
    public required string Id { get; init; }
    public required ShopBundleRecord[] BundleRecords { get; init; }
    public required CurrencyData[] Currencies { get; init; }

    /// <summary>In percent.</summary>
    public int Discount { get; init; }
}

public sealed class ShopBundleDatabaseAssets
{
    public required ShopBundleData[] ShopBundles { get; init; }
}

public interface IShopBundleDatabase
{
    IEnumerable<KeyValuePair<string, ShopBundleData>> All { get; }
}

public sealed class ShopBundleDatabase(ShopBundleDatabaseAssets assets)
    : ADatabase<string, ShopBundleData>(assets.ShopBundles, row => row.Id), IShopBundleDatabase;

public sealed class ShopBundleDatabaseInstaller : Installer
{
    public required ShopBundleDatabaseAssets Assets { get; init; }

    protected override void InstallBindings() => BindInstance(Assets);
}
