/*
 * Carries word of a finished purchase to each IProductPurchasedListener. TradeSignalBus declares
 * ProductPurchasedSignal when it is built, and ProductPurchasedHandler, which sees only the
 * subscriber side of the bus, turns the signal into OnProductPurchased calls with the product's
 * id.
 */
using Engine.SignalBus;

namespace Core.Trade;

public interface ITradeBus : ISignalBus;

public interface ITradeBusSubscriber : ISignalBusSubscriber;

public sealed class TradeSignalBus : BaseSignalBus, ITradeBus, ITradeBusSubscriber
{
    public TradeSignalBus() => DeclareSignal<ProductPurchasedSignal>();
}

/// <summary>Fired once the product is in the wallet.</summary>
public sealed record ProductPurchasedSignal(ProductId Product);

public interface IProductPurchasedListener
{
    void OnProductPurchased(ProductId product);
}

public sealed class ProductPurchasedHandler(ITradeBusSubscriber bus, List<IProductPurchasedListener> listeners)
    : ASignalHandler<ProductPurchasedSignal, IProductPurchasedListener>(bus, listeners, (l, s) => l.OnProductPurchased(s.Product));
