using Core.TradeImplementation;

namespace Core.Trade;

public interface IProduct
{
    ProductId Id { get; }

    IPriceCollection PriceCollection { get; }

    Outcome Outcome { get; }

    Discount Discount { get; }
}

/// <summary>So many of one wallet entry.</summary>
public readonly record struct ItemRecord(TradeItemId TradeItemId, int Quantity);

/// <summary>What a purchase grants.</summary>
public sealed record Outcome(params ItemRecord[] List);
