/*
 * Reads the soft currency's count from the wallet on each access, so Money is never stale.
 */
using Core.Trade;

namespace Core.TradeImplementation;

public interface ICurrencyAmountProvider
{
    int Money { get; }
}

public sealed class CurrencyAmountProvider(IInventory wallet, ICurrencyTradeItemIdDatabase currencies) : ICurrencyAmountProvider
{
    public int Money => wallet.Count(currencies.Get(ECurrencyType.Soft));
}
