/*
 * Connects the Camp's top panel to the profile, wallet, camera and settings window. The presenter
 * fills the view and wires its buttons when it starts listening, and refills it after a purchase.
 */
using Core.Shared;
using Core.Trade;
using Core.TradeImplementation;
using Game.Camp.Windows.Settings;
using Game.Common.Cameras;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows;

public sealed class CampTopPanelView : APanelViewTemplate
{
    public required Label Nickname { get; init; }
    public required Label Money { get; init; }
    public required Button Settings { get; init; }
    public required Button Camera { get; init; }
    public required Button Inventory { get; init; }

    public void Fill(string nickname, int money)
    {
        Nickname.Text = nickname;
        Money.SetNumber(money);
    }

    /// <summary>
    /// Must clear each button that the presenter's Listen wires, or its handler would run twice
    /// after the next Listen.
    /// </summary>
    public override void Unlisten()
    {
        Settings.Unlisten();
        Camera.Unlisten();
        Inventory.Unlisten();
    }
}

public sealed class CampTopPanelTransitions(IWindowsController windows)
{
    /// <summary>
    /// Made once with the panel, but the settings window itself isn't created until the first
    /// click.
    /// </summary>
    public Opener<ISettingsGeneralController> Settings { get; } = windows.Window<ISettingsGeneralController>();
}

/// <summary>The name, the money and the buttons that the Camp shows while the player walks about.</summary>
public sealed class CampTopPanelPresenter(
    CampTopPanelView view,
    CampTopPanelTransitions transitions,
    ILocalPlayerProfile profile,
    ICurrencyAmountProvider wallet,
    ICameraSwitchController cameras,
    UiControls ui) : APanelPresenter<CampTopPanelView>(view), IHudPanelPresenter, IProductPurchasedListener
{
    public EPanelType Type => EPanelType.CampPanel;

    public override void Listen()
    {
        // Money may have changed while the panel wasn't listening, so it is read again here.
        Fill();
        View.Settings.ListenClick(transitions.Settings.Open);
        View.Camera.ListenClick(cameras.SwitchPerson);
        View.Inventory.ListenClick(ui.OpenInventory.Fire);
    }

    /// <summary>
    /// Rereads the wallet whichever product was bought, since the price may have been paid from it.
    /// </summary>
    public void OnProductPurchased(ProductId product) => Fill();

    private void Fill() => View.Fill(profile.PlayerNickname, wallet.Money);
}
