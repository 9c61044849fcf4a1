/*
 * Maps the soft and hard currencies to the wallet entries that count them, using a fixed table.
 */
namespace Core.TradeImplementation;

public interface ICurrencyTradeItemIdDatabase
{
    bool Has(TradeItemId id);

    /// <summary>The wallet entry of a currency; advertisements have none.</summary>
    TradeItemId Get(ECurrencyType currency);
}

public sealed class CurrencyTradeItemIdDatabase : ICurrencyTradeItemIdDatabase
{
    private readonly Dictionary<ECurrencyType, TradeItemId> _ids = new()
    {
        [ECurrencyType.Soft] = new("Soft"),
        [ECurrencyType.Hard] = new("Hard"),
    };

    public bool Has(TradeItemId id) => _ids.ContainsValue(id);

    /// <summary>
    /// Throws KeyNotFoundException for a currency outside the table, so a price paid in
    /// advertisements must not be looked up here.
    /// </summary>
    public TradeItemId Get(ECurrencyType currency) => _ids[currency];
}
