/*
 * Turns a product's price rows into a price collection in the same order; no rows give an empty
 * collection.
 */
using Core.Trade;

namespace Core.TradeImplementation;

public interface IProductPriceCollectionBuilder
{
    IPriceCollection Build(ProductId product, CurrencyData[] rows);
}

public sealed class ProductPriceCollectionBuilder(ICurrencyTradeItemIdDatabase currencies) : IProductPriceCollectionBuilder
{
    public IPriceCollection Build(ProductId product, CurrencyData[] rows) =>
        new PriceCollection([.. rows.Select(row => Price(product, row))]);

    /// <summary>
    /// Soft 500 becomes a currency price of 500, and Ad 3 an advertisement price of 3 whose counter
    /// comes from the product's id. Other kinds throw.
    /// </summary>
    private IPrice Price(ProductId product, CurrencyData row) => row.CurrencyType switch
    {
        ECurrencyType.Soft or ECurrencyType.Hard => new CurrencyPrice(currencies.Get(row.CurrencyType), row.CurrencyType, row.CurrencyValue),
        ECurrencyType.Ad => new AdvertisePrice(AdvertisePrice.CounterOf(product.Value), row.CurrencyValue),
        _ => throw new ArgumentOutOfRangeException(nameof(row), row.CurrencyType, $"{product} has a price of an unknown kind."),
    };
}
