/*
 * Describes one way to pay for a product, with a settable mark for being chosen.
 */
namespace Core.Trade;

public enum EPurchaseMethod
{
    Currency,
    Advertise,
}

public interface IPrice
{
    EPurchaseMethod PurchaseMethod { get; }

    /// <summary>The wallet entry that pays.</summary>
    TradeItemId TradeItemId { get; }

    bool IsSelectedToBuy { get; set; }
}
