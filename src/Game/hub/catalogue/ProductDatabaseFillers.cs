/*
 * Turns the skin and bundle rows into products and adds them to the shared product database at
 * start-up. Both fillers use the row's id as the product's id and have the price builder make the
 * prices.
 */
using Core.Assets;
using Core.Trade;
using Engine.Mediators;

namespace Core.TradeImplementation;

public sealed class ProductDatabaseSkinsFiller(
    ISkinsDatabase skins,
    IProductDatabase products,
    IProductPriceCollectionBuilder prices,
    IIconsDatabase icons) : IInitializablePriority
{
    /// <summary>
    /// Skins must be in the product database before SkinProductsDatabase, which has Medium
    /// priority, copies them out.
    /// </summary>
    public EInitializePriority InitializePriority => EInitializePriority.High;

    public void Initialize()
    {
        foreach (var (_, row) in skins.All)
        {
            var id = new ProductId(row.Id);
            products.Add(id, new SkinProduct(id, prices.Build(id, row.Currencies), icons.Get(row.Icon)!, row.CurrenciesAreCombined));
        }
    }
}

public sealed class ProductDatabaseBundlesFiller(
    IShopBundleDatabase bundles,
    IProductDatabase products,
    IBundleProductsDatabase bundleProducts,
    IProductPriceCollectionBuilder prices) : IInitializablePriority
{
    public EInitializePriority InitializePriority => EInitializePriority.Medium;

    public void Initialize()
    {
        foreach (var (_, row) in bundles.All)
        {
            var id = new ProductId(row.Id);
            // Each record becomes one item of the outcome, so a record with quantity 3 grants
            // three of its id.
            var outcome = new Outcome([.. row.BundleRecords.Select(line => new ItemRecord(new TradeItemId(line.Id), line.Quantity))]);
            var bundle = new ShopBundleProduct(id, prices.Build(id, row.Currencies), outcome, new Discount(row.Discount));
            products.Add(id, bundle);
            // The same bundle object goes into both databases, so the two lists can't disagree
            // about it.
            bundleProducts.Add(id, bundle);
        }
    }
}
