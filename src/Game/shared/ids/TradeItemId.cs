namespace Core.Trade;

/// <summary>One entry of the wallet: a currency, a skin or a count of watched advertisements.</summary>
public readonly record struct TradeItemId(string Value)
{
    public override string ToString() => Value;
}
