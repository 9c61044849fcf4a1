/*
 * Runs the battle menu: mode tiles, the offer banner and the buttons that open goals. The tiles
 * are built when the local player is added, while the banner is refreshed then, at each Show and
 * after each purchase attempt. Choosing a tile opens that mode's set-up window, and the match
 * itself is started from there. Screen and button events go to analytics under one screen name.
 */
using Core.Players;
using Core.Trade;
using Core.TradeImplementation;
using Engine.Logging;
using Engine.PluginWrappers.Localization;
using Game.Camp.Canvases.Controllers;
using Game.Camp.Products.Windows;
using Game.Camp.Windows.Views;
using Orvo.Analytics;
using Orvo.Statistics;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public sealed class GameModeWindowTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}

/// <summary>The battle menu, where the player picks a mode.</summary>
public sealed class GameModeWindowPresenter(
    GameModeWindowView view,
    IGameModeWindowElementBuilder tiles,
    IOfferDataProvider offers,
    IStore store,
    IProductDatabase products,
    PurchaseCanvasTransitions purchases,
    GameModeWindowTransitions transitions,
    IAnalytics analytics,
    IWindowsController windows,
    IStatistics statistics,
    INotEnoughCurrencyPopUp notEnoughCurrency,
    ITranslator translator) : AWindowPresenter<GameModeWindowView>(view), ILocalPlayerAddedListener
{
    private const string ScreenName = "battle_menu";

    /// <summary>
    /// Tiles are built and given their click handler here and not in Listen, and the view's
    /// Unlisten does not touch them.
    /// </summary>
    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        foreach (var tile in tiles.Build())
        {
            tile.Attach(View.Parent);
            tile.Listen(OnModeChosen);
        }

        BuildOffer(shouldGetNew: false);
    }

    public override void Show()
    {
        base.Show();
        // Matches played or items gained since the last showing may have ended the offer, so it is
        // asked for again. With false the provider keeps the current bundle while it is still
        // valid.
        BuildOffer(shouldGetNew: false);
    }

    public override void Listen()
    {
        View.Listen(transitions.Back, BuyOffer, windows.Window<GoalWindowPresenter, EGoals>().Open);
        analytics.CreateUiScreenEvent(ScreenName).Flush();
    }

    private void BuildOffer(bool shouldGetNew) => View.SetData(offers.Get(shouldGetNew), translator.Get("Shop.Discount"));

    private void BuyOffer(ProductId id)
    {
        // The id comes from the banner and must be in the product database; a null here would fail
        // on first use.
        var product = products.Get(id)!;
        purchases.Buy(store, product, (_, result) =>
        {
            // Success forces a new draw, since the bundle has just been bought. Any other result
            // shows the current offer again, unless it has expired by the provider's own rules.
            BuildOffer(result == EPurchaseResult.Success);

            // A tap that buys nothing should say why, as the skins stand does when coins run short.
            if (result == EPurchaseResult.NotEnoughCurrency && product.FirstPrice is CurrencyPrice)
            {
                // A product priced in advertisements also ends in NotEnoughCurrency while more
                // views are needed, which is why the price type is tested before coins are said to
                // be short.
                notEnoughCurrency.Show();
            }
        });
        // Counts the tap and not the purchase: it is sent whatever the result is.
        analytics.CreateUiButtonEvent(ScreenName, "offer").SetParameter("product", id.Value).Flush();
    }

    private void OnModeChosen(EGameMode mode)
    {
        // Session statistics are cleared before the mode is looked at, so even a choice that ends
        // in the error branch clears them.
        statistics.SessionClear();
        switch (mode)
        {
            case EGameMode.Deathmatch:
                windows.Window<DeathmatchSettingsWindowPresenter>().Open();
                break;
            case EGameMode.Gunfight:
                windows.Window<GunfightSettingsWindowPresenter>().Open();
                break;
            default:
                D.Error("попытка запустить ненастроенный режим игры");
                // Leaves before the analytics event, so only modes with a set-up window are
                // reported as selected.
                return;
        }

        analytics.CreateUiButtonEvent(ScreenName, "selectMode")
            .SetParameter("mode", mode.ToString())
            .StoreValue("battle.From", ScreenName)
            .Flush();
    }
}
