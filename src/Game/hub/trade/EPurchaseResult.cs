namespace Core.Trade;

public enum EPurchaseResult
{
    Success,
    Failure,
    NotEnoughCurrency,
}

/// <summary>Called exactly once for every purchase, when it ends.</summary>
public delegate void PurchaseCallback(ProductId product, EPurchaseResult result);
