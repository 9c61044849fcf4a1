/*
 * Routes a product to the first purchaser in the list that accepts it, and reports Failure when
 * none does.
 */
using Core.Trade;

namespace Core.TradeImplementation;

/// <summary>Takes one kind of payment.</summary>
public interface IPurchaser
{
    bool IsCanBuy(IProduct product);

    void Buy(IProduct product, PurchaseCallback callback);
}

public interface IPurchasersFacade
{
    void Purchase(IProduct product, PurchaseCallback callback);
}

public sealed class PurchasersFacade(List<IPurchaser> purchasers) : IPurchasersFacade
{
    public void Purchase(IProduct product, PurchaseCallback callback)
    {
        // List order decides when several accept: a single CurrencyPrice suits both
        // CurrencyPurchaser and MulticurrencyPurchaser.
        if (purchasers.Find(candidate => candidate.IsCanBuy(product)) is { } purchaser)
        {
            purchaser.Buy(product, callback);
        }
        else
        {
            callback(product.Id, EPurchaseResult.Failure);
        }
    }
}
