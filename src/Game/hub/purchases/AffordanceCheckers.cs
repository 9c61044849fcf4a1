/*
 * Decides whether a product's selected prices can be met. The facade needs a yes from just one
 * checker, so a checker must answer false to a selection of the wrong kind. Currency prices are
 * compared with the wallet, while a lone price of another kind passes without a look at it.
 */
using Core.Trade;

namespace Core.TradeImplementation;

public interface IAffordanceCheckersFacade
{
    bool CanAfford(IProduct product);
}

public sealed class AffordanceCheckersFacade(List<IAffordanceChecker> checkers) : IAffordanceCheckersFacade
{
    public bool CanAfford(IProduct product) => checkers.Exists(checker => checker.IsAffordable(product));
}

public interface IAffordanceChecker
{
    bool IsAffordable(IProduct product);
}

public sealed class CurrencyAffordanceChecker(IInventory wallet) : IAffordanceChecker
{
    public bool IsAffordable(IProduct product) => product.Selection is [CurrencyPrice price] && wallet.Covers(product, price);
}

public sealed class MulticurrencyAffordanceChecker(IInventory wallet, ICurrencyTradeItemIdDatabase currencies) : IAffordanceChecker
{
    /// <summary>
    /// All is true for an empty selection, so a product with nothing selected passes here.
    /// </summary>
    public bool IsAffordable(IProduct product) =>
        product.Selection.All(selected => selected is CurrencyPrice price && currencies.Has(price.TradeItemId) && wallet.Covers(product, price));
}

/// <summary>Anyone can afford to watch an advertisement.</summary>
public sealed class DefaultAffordanceChecker : IAffordanceChecker
{
    public bool IsAffordable(IProduct product) => product.Selection is [{ PurchaseMethod: not EPurchaseMethod.Currency }];
}
