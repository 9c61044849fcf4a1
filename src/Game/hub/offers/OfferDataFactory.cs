/*
 * Turns a bundle's position in the catalogue into what the banner shows, with the bundle's first
 * line standing for the whole.
 */
using Core.Assets;
using Core.Trade;
using Core.TradeImplementation;

namespace Game.Camp.Windows.Controllers;

/// <summary>What the offer banner shows. The discount is in percent.</summary>
public sealed record OfferData(ProductId ProductId, string Name, Icon? Icon, int Discount, string Price, Icon? PriceIcon);

public interface IOfferDataFactory
{
    /// <summary>
    /// The index must lie between 0 and the provider's Count - 1, as the lookup throws outside that
    /// range.
    /// </summary>
    OfferData Create(int index);
}

public sealed class OfferDataFactory(IShopBundleProvider bundles, INestedProductOperations nested, IIconsDatabase icons, IInventory wallet)
    : IOfferDataFactory
{
    public OfferData Create(int index)
    {
        var bundle = bundles.Get(index);
        // This line must name another product, because GetName resolves it without checking. The
        // icon is looked up by the line's own id, not the inner one.
        var first = bundle.Outcome.List[0];
        var (price, priceIcon) = bundle.PriceTag(wallet);
        return new(
            bundle.Id, nested.GetName(first), icons.Get(first.TradeItemId.Value), bundle.Discount.DiscountPercent, price, icons.Get(priceIcon));
    }
}
