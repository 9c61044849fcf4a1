using Core.Trade;

namespace Core.TradeImplementation;

public interface IStore
{
    /// <summary>Buys a product for its selected prices. The callback comes exactly once; after an advertisement, in a later frame.</summary>
    void Buy(ProductId id, PurchaseCallback callback);
}

public sealed class StoreController(IProductDatabase products, IAffordanceCheckersFacade affordance, IPurchasersFacade purchasers) : IStore
{
    public void Buy(ProductId id, PurchaseCallback callback)
    {
        var product = products.Get(id)!;
        if (affordance.CanAfford(product))
        {
            purchasers.Purchase(product, callback);
        }
        else
        {
            callback(product.Id, EPurchaseResult.NotEnoughCurrency);
        }
    }
}
