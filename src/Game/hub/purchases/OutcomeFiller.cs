/*
 * Completes a purchase by running the payment and the grants inside one SaveOnce call, and fires
 * the signal after it, so that listeners meet a wallet that already holds the goods.
 */
using Core.Trade;
using Game.Camp.Windows.Controllers;

namespace Core.TradeImplementation;

public interface IOutcomeFiller
{
    /// <summary>Takes the payment and grants the product in a single save, then announces the purchase.</summary>
    void Finalize(IProduct product, Action pay);
}

public sealed class OutcomeFiller(IInventory wallet, ITradeBus bus, INestedProductOperations nested) : IOutcomeFiller
{
    public void Finalize(IProduct product, Action pay)
    {
        wallet.SaveOnce(() =>
        {
            // Payment runs first, so an exception thrown there leaves the grants undone.
            pay();
            Array.ForEach(product.Outcome.List, Grant);
        });
        bus.Fire(new ProductPurchasedSignal(product.Id));
    }

    private void Grant(ItemRecord record)
    {
        if (nested.IsNestedProduct(record))
        {
            nested.AddToInventory(record);
        }
        else
        {
            wallet.Add(record.TradeItemId, record.Quantity);
        }
    }
}
