/*
 * Shows the skins shop's panel and passes its button presses on. The shop hands over the buy and
 * select actions through SetCallbacks, while the close action arrives with Listen(onClose), which
 * does the wiring. Buy and Select take turns: ownership decides which is visible, and wear decides
 * whether Select can be pressed.
 */
using Game.Common.Windows;
using Orvo.Analytics;
using Orvo.VazUdivuz;

namespace Game.Camp.Canvases.Controllers;

public sealed class SkinsShopCanvasPanelView : APanelViewTemplate
{
    public required Button Close { get; init; }
    public required Button BuyButton { get; init; }
    public required Button SelectButton { get; init; }
    public required SceneObject Container { get; init; }
    public required Widget Group { get; init; }
    public required Label HeaderText { get; init; }
    public required Label Money { get; init; }

    public void SetIsOwnedState(bool owned) => (SelectButton.Owner.IsActive, BuyButton.Owner.IsActive) = (owned, !owned);

    /// <summary>The skin already worn cannot be put on again, and its button says so.</summary>
    // The button read Select whichever owned skin was picked, the worn one too.
    public void SetIsWornState(bool worn)
    {
        SelectButton.IsInteractable = !worn;
        // The label is looked up among the button's children, and this throws if there is none.
        SelectButton.Owner.GetInChildren<Label>()!.Term = worn ? SkinProductButtonView.WornTerm : "SELECT";
    }

    public void Listen(Action onClose, Action onBuy, Action onSelect)
    {
        // The group takes input only between Listen and Unlisten.
        Group.AllowsInteraction = true;
        Close.ListenClick(onClose);
        BuyButton.ListenClick(onBuy);
        SelectButton.ListenClick(onSelect);
    }

    public override void Unlisten()
    {
        Group.AllowsInteraction = false;
        Close.Unlisten();
        BuyButton.Unlisten();
        SelectButton.Unlisten();
    }
}

public sealed class SkinsShopCanvasPanelPresenter(SkinsShopCanvasPanelView view, IAnalytics analytics)
    : APanelPresenter<SkinsShopCanvasPanelView>(view), ICanvasPanel
{
    private Action? _onSelect;
    private Action? _onBuy;

    public void SetCallbacks(Action onSelect, Action onBuy) => (_onSelect, _onBuy) = (onSelect, onBuy);

    public void SetHeaderText(string text) => View.HeaderText.Text = text;

    // Written as the Camp's balance and the prices beside it are, in plain digits.
    public void SetMoney(int money) => View.Money.Text = $"{money}";

    public void AttachButton(SkinProductButton button) => button.Attach(View.Container);

    public void SetIsOwnedState(bool owned) => View.SetIsOwnedState(owned);

    public void SetIsWornState(bool worn) => View.SetIsWornState(worn);

    /// <summary>
    /// Empty because the wiring needs the close action, which only the overload below receives.
    /// </summary>
    public override void Listen() { }

    public void Listen(Action onClose)
    {
        // The lambdas read the fields at the press, so SetCallbacks may come before or after this
        // call, and a press without a callback does nothing.
        View.Listen(onClose, () => _onBuy?.Invoke(), () => _onSelect?.Invoke());
        // Sent on each Listen, so a second visit counts as a second screen event.
        analytics.CreateUiScreenEvent("shop_skins").Flush();
    }
}
