using Core.Assets;
using Core.Trade;

namespace Core.TradeImplementation;

/// <summary>A skin in the shop. It grants the wallet entry of its own id, and is never discounted.</summary>
public sealed record SkinProduct(ProductId Id, IPriceCollection PriceCollection, Icon Icon, bool PricesAreCombined) : IProduct
{
    public Outcome Outcome { get; } = new(new ItemRecord(new TradeItemId(Id.Value), 1));

    public Discount Discount => default;
}
