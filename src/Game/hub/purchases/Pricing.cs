using Core.Trade;

namespace Core.TradeImplementation;

/// <summary>A product's prices, with its discount taken off.</summary>
public static class Pricing
{
    extension(IProduct product)
    {
        public IReadOnlyList<IPrice> Selection => product.PriceCollection.GetSelected();

        /// <summary>The price that the shops show and charge.</summary>
        public IPrice FirstPrice => product.PriceCollection.Get(0);

        public int Cost(CurrencyPrice price) => product.Discount.GetDiscountValue(price.Quantity);

        public int Views(AdvertisePrice price) => product.Discount.GetDiscountValue(price.Amount);

        /// <summary>The first price as a shop prints it, and the id of the icon beside it.</summary>
        public (string Text, string IconId) PriceTag(IInventory wallet) => product.FirstPrice switch
        {
            CurrencyPrice price => ($"{product.Cost(price)}", $"{price.CurrencyType}"),
            AdvertisePrice price => ($"{wallet.Count(price.TradeItemId)}/{product.Views(price)}", nameof(ECurrencyType.Ad)),
            _ => throw new ArgumentException($"{product.Id} has a price of an unknown kind."),
        };
    }

    extension(IInventory wallet)
    {
        public bool Covers(IProduct product, CurrencyPrice price) => wallet.Count(price.TradeItemId) >= product.Cost(price);

        /// <summary>Whether the wallet holds the first thing that the product grants.</summary>
        public bool Owns(IProduct product) => wallet.Count(product.Outcome.List[0].TradeItemId) > 0;
    }
}
