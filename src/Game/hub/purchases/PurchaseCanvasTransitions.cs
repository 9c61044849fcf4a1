/*
 * Gives the shops their window moves around a purchase: the reward, the in-progress cover and the
 * way back.
 */
using Core.Trade;
using Core.TradeImplementation;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public sealed class PurchaseCanvasTransitions(IWindowsController windows)
{
    public Opener<IRewardWindowPresenter, MessageRewardSkin> SkinReward { get; } = windows.Window<IRewardWindowPresenter, MessageRewardSkin>();
    public Opener<IPurchaseInProgressPresenter> PurchaseInProgress { get; } = windows.Window<IPurchaseInProgressPresenter>();

    public void Back() => windows.Back();

    /// <summary>Buys a product for its first price, with the shop covered until the purchase has ended.</summary>
    public void Buy(IStore store, IProduct product, PurchaseCallback callback)
    {
        // The store pays the selected prices, so the first price must be marked before store.Buy
        // reads the selection.
        product.FirstPrice.IsSelectedToBuy = true;
        PurchaseInProgress.Open();
        store.Buy(product.Id, (id, result) =>
        {
            // Goes back before the callback, so that it leaves the in-progress window and not one
            // the callback opens, such as the skin reward.
            Back();
            callback(id, result);
        });
    }
}
