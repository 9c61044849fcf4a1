namespace Core.Trade;

/// <param name="Quantity">The amount before any discount.</param>
public sealed record CurrencyPrice(TradeItemId TradeItemId, ECurrencyType CurrencyType, int Quantity) : IPrice
{
    public EPurchaseMethod PurchaseMethod => EPurchaseMethod.Currency;

    public bool IsSelectedToBuy { get; set; }
}

/// <param name="Amount">How many watched videos buy the product, before any discount.</param>
public sealed record AdvertisePrice(TradeItemId TradeItemId, int Amount) : IPrice
{
    public EPurchaseMethod PurchaseMethod => EPurchaseMethod.Advertise;

    public bool IsSelectedToBuy { get; set; }

    /// <summary>The wallet entry that counts the videos watched towards a product.</summary>
    public static TradeItemId CounterOf(string productId) => new($"{productId}_advertise");
}
