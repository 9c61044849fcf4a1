/*
 * Runs the goal window: Open picks the price and fills the view before the window is pushed, and
 * Listen wires the buttons. A saved flag for each goal decides which of its two prices is shown.
 */
using Core.TradeImplementation;
using Engine.Logging;
using Engine.PluginWrappers.Localization;
using Orvo.Analytics;
using Orvo.DataService;
using Orvo.VazUdivuz;

namespace Game.Camp.Products.Windows;

public enum EGoals
{
    Tank,
    BattleRoyale,
}

/// <summary>Shows a mode that is not on offer yet as a sum to save up. Confirming records the goal and ends the game.</summary>
public sealed class GoalWindowPresenter(
    GoalWindowView view,
    IWindowsController windows,
    ICurrencyAmountProvider wallet,
    IDataService dataService,
    ITranslator translator,
    IAnalytics analytics) : AWindowPresenter<GoalWindowView>(view), IOpen<EGoals>
{
    public const string DataKeyNameTank = "Goals.Data.Tank";
    public const string DataKeyNameRoyale = "Goals.Data.Royale";

    private EGoals _goal;

    /// <summary>
    /// Follows Listen and Unlisten, so it turns false when another window covers this one.
    /// </summary>
    public bool IsOnTop { get; private set; }

    private string ScreenName => $"goalWindow{_goal}";

    /// <summary>
    /// First price until the goal's flag is saved, next price after that: the tank asks 10,000,000,
    /// then 50,000,000.
    /// </summary>
    private (string Flag, int FirstPrice, int NextPrice) Row =>
        _goal == EGoals.Tank ? (DataKeyNameTank, 10_000_000, 50_000_000) : (DataKeyNameRoyale, 1_000_000, 5_000_000);

    public void Open(EGoals goal)
    {
        // Set first, because Row and ScreenName are worked out from it.
        _goal = goal;
        var price = dataService.GetBool(Row.Flag, false) ? Row.NextPrice : Row.FirstPrice;
        View.SetText($"{wallet.Money}", translator.Get($"Goals.{goal}"), CoinFigures.Grouped(price));
        View.SetAvailable(wallet.Money >= price);
        analytics.CreateUiScreenEvent(ScreenName).Flush();
    }

    public override void Listen()
    {
        IsOnTop = true;
        View.CloseButton.ListenClick(windows.Back);
        View.ConfirmButton.ListenClick(Confirm);
    }

    public override void Unlisten()
    {
        IsOnTop = false;
        base.Unlisten();
    }

    private void Confirm()
    {
        analytics.CreateUiButtonEvent(ScreenName, $"buy{_goal}").Flush();
        D.Error("Crash game (buy goal)");
        dataService.SetBool(Row.Flag, true);
        // The flag must be saved before Quit, or the next run would show the first price again.
        dataService.Save();
        Host.Current.Quit();
    }
}
