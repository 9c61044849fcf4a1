/*
 * Offers skins and bundles as separate lists beside the full product database. The bundle filler
 * adds bundles directly, while skins are picked out of the full database.
 */
using Core.Database;
using Core.Trade;
using Engine.Mediators;

namespace Core.TradeImplementation;

public interface IProductsList
{
    IEnumerable<KeyValuePair<ProductId, IProduct>> All { get; }
}

public interface ISkinsProducts : IProductsList
{
    IProduct? Get(ProductId id);

    bool Has(ProductId id);
}

public sealed class SkinProductsDatabase(IProductDatabase products) : ADatabase<ProductId, IProduct>, ISkinsProducts, IInitializablePriority
{
    public EInitializePriority InitializePriority => EInitializePriority.Medium;

    public void Initialize()
    {
        // Selects by type, so bundles are passed over. The copy is made once; skins added later
        // don't appear.
        foreach (var skin in products.Values.OfType<SkinProduct>())
        {
            Add(skin.Id, skin);
        }
    }
}

public interface IBundleProductsDatabase : IProductsList
{
    void Add(ProductId id, IProduct product);
}

public sealed class BundleProductsDatabase : ADatabase<ProductId, IProduct>, IBundleProductsDatabase;
