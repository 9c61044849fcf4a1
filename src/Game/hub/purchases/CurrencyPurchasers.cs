/*
 * Pays for products priced in currency. The two subclasses share the base's Buy and differ in the
 * selections they accept: exactly one price, or one and more. Buy checks the wallet, lets the
 * outcome filler run payment and grants together, then reports through the callback.
 */
using Core.Trade;

namespace Core.TradeImplementation;

/// <summary>Takes every selected price from the wallet, or none of them.</summary>
public abstract class ACurrencyPurchaser(IInventory wallet, IOutcomeFiller outcome) : IPurchaser
{
    public abstract bool IsCanBuy(IProduct product);

    public void Buy(IProduct product, PurchaseCallback callback)
    {
        // Cast throws on a price that is not a CurrencyPrice, so IsCanBuy must have accepted the
        // product first.
        var prices = product.Selection.Cast<CurrencyPrice>().ToList();
        if (!prices.TrueForAll(price => wallet.Covers(product, price)))
        {
            callback(product.Id, EPurchaseResult.NotEnoughCurrency);
            return;
        }

        outcome.Finalize(product, pay: () => prices.ForEach(price => wallet.Remove(price.TradeItemId, product.Cost(price))));
        callback(product.Id, EPurchaseResult.Success);
    }
}

public sealed class CurrencyPurchaser(IInventory wallet, IOutcomeFiller outcome) : ACurrencyPurchaser(wallet, outcome)
{
    public override bool IsCanBuy(IProduct product) => product.Selection is [CurrencyPrice];
}

public sealed class MulticurrencyPurchaser(IInventory wallet, IOutcomeFiller outcome) : ACurrencyPurchaser(wallet, outcome)
{
    public override bool IsCanBuy(IProduct product) => product.Selection is [_, ..] prices && prices.All(price => price is CurrencyPrice);
}
