/*
 * Sells products whose price is a number of watched videos. Buy shows the film if it is ready, or
 * else a rewarded advertisement, and a finished one goes to CountView. There the wallet serves as
 * the counter of views, and the product is granted when the count reaches the price.
 */
using Core.GameStatistics;
using Core.Trade;
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.ShowVideo;

namespace Core.TradeImplementation;

/// <summary>Shows the promotion film or an advertisement, and grants the product once enough of them were watched to the end.</summary>
public sealed class AdvertisePurchaser(
    IInventory wallet,
    IOutcomeFiller outcome,
    IShowVideo film,
    IAds ads,
    IGameStatisticsStorage statistics) : IPurchaser
{
    /// <summary>
    /// Exactly one price is allowed, and it must be an AdvertisePrice. Buy relies on this when it
    /// casts the first price.
    /// </summary>
    public bool IsCanBuy(IProduct product) => product.Selection is [AdvertisePrice];

    public void Buy(IProduct product, PurchaseCallback callback)
    {
        var price = (AdvertisePrice)product.Selection[0];
        if (film.IsReady)
        {
            // The film's own result is ignored, so its end counts as watched to the end.
            film.Show(_ => OnShown(EShowResult.Finished));
        }
        else if (ads.IsReadyRewarded)
        {
            ads.ShowRewarded(OnShown);
        }
        else
        {
            // With nothing to show, the callback gets its failure at once, before Buy returns.
            OnShown(EShowResult.Failed);
        }

        void OnShown(EShowResult result)
        {
            if (result != EShowResult.Finished)
            {
                callback(product.Id, EPurchaseResult.Failure);
                return;
            }

            // The buyer hears the result before the statistic goes up. An unfinished video reaches
            // neither step.
            callback(product.Id, CountView(product, price));
            statistics.Increment(EStatisticsType.AdsWatch);
        }
    }

    private EPurchaseResult CountView(IProduct product, AdvertisePrice price)
    {
        // The 1 is the view just finished. With 3 views needed, counts of 0 and 1 give 1 and 2,
        // which are stored as progress; a count of 2 gives 3 and grants the product.
        if (wallet.Count(price.TradeItemId) + 1 < product.Views(price))
        {
            wallet.Add(price.TradeItemId, 1);
            // Here this result means that more views are needed, not that the attempt failed.
            return EPurchaseResult.NotEnoughCurrency;
        }

        // The last view is handed over as the payment, so it is recorded through Finalize and must
        // not be added here as well.
        outcome.Finalize(product, pay: () => wallet.Add(price.TradeItemId, 1));
        return EPurchaseResult.Success;
    }
}
