/*
 * Runs the skins shop from the local player's arrival on. OnLocalPlayerAdded builds one card per
 * skin and takes the worn skin as current, Listen and Unlisten attach and release the cards, and
 * the panel's buttons act on _currentProduct. Choosing, putting on and buying end in Refresh,
 * which reads worn skin, ownership, prices and money again and redraws cards and panel.
 * OnLocalPlayerAdded must come before the first Listen, since Refresh needs _currentProduct.
 */
using Core.Assets;
using Core.Players;
using Core.Trade;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Game.Camp.Windows.Controllers;
using Game.Common.Windows;

namespace Game.Camp.Canvases.Controllers;

/// <summary>The skins stand's trade: choosing a skin, buying it and putting it on.</summary>
public sealed class SkinsShopCanvasOperations(
    SkinsShopCanvasPanelPresenter panel,
    PurchaseCanvasTransitions transitions,
    SkinProductButton.Factory buttonFactory,
    INotEnoughCurrencyPopUp notEnoughCurrency,
    ISkinSwitcher skinSwitcher,
    ILocalPlayerProvider localPlayer,
    IProfileDatabase profiles,
    ISkinsProducts skins,
    IInventory wallet,
    ICurrencyAmountProvider currency,
    IStore store,
    IIconsDatabase icons,
    ITranslator translator) : ILocalPlayerAddedListener, ICanvasListener
{
    private readonly Dictionary<SkinProductButton, SkinProduct> _buttons = [];
    private SkinProduct _currentProduct = null!;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        foreach (var skin in skins.All.Select(row => (SkinProduct)row.Value))
        {
            var button = buttonFactory.Create();
            _buttons.Add(button, skin);
            button.SetIcon(skin.Icon);
            button.SetName(translator.Get(skin.Id.Value));
            panel.AttachButton(button);
        }

        var worn = profiles.Get(signal.Player.Id).Skin;
        // Falls back to the first skin when the worn one is not among the products; First throws
        // if there are no skins at all.
        _currentProduct = _buttons.Values.FirstOrDefault(skin => skin.Id.Value == worn.Value) ?? _buttons.Values.First();
        panel.SetCallbacks(Select, Buy);
        panel.SetHeaderText(translator.Get("SKINS"));
        Refresh();
    }

    public void Listen()
    {
        foreach (var button in _buttons.Keys)
        {
            button.Listen(Choose);
        }

        // Money, ownership or the worn skin may have changed since the last visit.
        Refresh();
    }

    public void Unlisten()
    {
        foreach (var button in _buttons.Keys)
        {
            button.Unlisten();
        }
    }

    private void Choose(SkinProductButton button)
    {
        _currentProduct = _buttons[button];
        Refresh();
    }

    private void Select()
    {
        skinSwitcher.Switch(localPlayer.Id, new SkinId(_currentProduct.Id.Value));
        Refresh();
    }

    private void Buy() => transitions.Buy(store, _currentProduct, OnBought);

    private void OnBought(ProductId product, EPurchaseResult result)
    {
        if (result == EPurchaseResult.Success)
        {
            // The reward window gets Select, so that the new skin can be put on from there.
            transitions.SkinReward.Open(new MessageRewardSkin(product, Select));
        }
        else
        {
            Log.Error($"On bought state fail: {result}");
            // The popup speaks of currency, so it is shown only if the first price, the one
            // charged, is a CurrencyPrice.
            if (result == EPurchaseResult.NotEnoughCurrency && _currentProduct.FirstPrice is CurrencyPrice)
            {
                notEnoughCurrency.Show();
            }
        }

        Refresh();
    }

    private void Refresh()
    {
        var worn = profiles.Get(localPlayer.Id).Skin;
        foreach (var (button, skin) in _buttons)
        {
            // Set for owned skins as well; their cards keep the price hidden.
            var (price, priceIcon) = skin.PriceTag(wallet);
            button.SetPrice(price);
            button.SetPriceIcon(icons.Get(priceIcon)!);
            button.SetIsOwnedState(wallet.Owns(skin));
            button.SetIsWornState(skin.Id.Value == worn.Value);
            button.SetSelectedState(skin.Id == _currentProduct.Id);
        }

        panel.SetIsOwnedState(wallet.Owns(_currentProduct));
        panel.SetIsWornState(_currentProduct.Id.Value == worn.Value);
        panel.SetMoney(currency.Money);
    }
}
