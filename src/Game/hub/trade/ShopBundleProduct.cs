/*
 * Carries a bundle's outcome and discount as given, deriving neither.
 */
using Core.Trade;

namespace Core.TradeImplementation;

public sealed record ShopBundleProduct(ProductId Id, IPriceCollection PriceCollection, Outcome Outcome, Discount Discount) : IProduct;
