/*
 * Switches the HUD of ordinary play on and off as one unit. The constructor builds the inventory
 * and loot pop-up into the main window and picks out the panels of the required slots; Listen and
 * Unlisten then act on all three. The gameplay and camp versions differ only in their slots.
 */
using Core.Game.Common.ItemLoots;
using Game.BattleRoyale.Windows;
using static Game.Common.Windows.EPanelType;

namespace Game.Common.Windows;

public interface IHudPanelsMediator
{
    void Listen();

    void Unlisten();
}

/// <summary>Shows and hides everything that the HUD has during ordinary play.</summary>
public abstract class AHudPanelsMediator : IHudPanelsMediator
{
    private readonly HudPanelSet _panels;
    private readonly InventoryPanelProvider _inventory;
    private readonly LootPopUpPanelProvider _lootPopUp;

    protected AHudPanelsMediator(
        MainWindowView view,
        List<IHudPanelPresenter> hudPanels,
        InventoryPanelProvider inventory,
        LootPopUpPanelProvider lootPopUp,
        EPanelType[] requiredPanels)
    {
        // Panels outside the required slots are left out, and a slot without a panel raises no
        // error. Panels appear in the order of hudPanels, not of the slot array.
        _panels = new(view, hudPanels, requiredPanels);
        _inventory = inventory;
        _lootPopUp = lootPopUp;
        // Built once here, so Listen can follow Unlisten again without another build.
        inventory.Build(view);
        lootPopUp.Build(view);
    }

    /// <summary>
    /// Pair each call with Unlisten: nothing here checks whether the panels are already shown, so a
    /// second call would attach them again.
    /// </summary>
    public void Listen()
    {
        _inventory.Listen();
        _lootPopUp.Listen();
        _panels.Show();
    }

    public void Unlisten()
    {
        _inventory.Unlisten();
        _lootPopUp.Unlisten();
        _panels.Hide();
    }
}

public sealed class HudPanelsMediatorGameplay(
    MainWindowView view,
    List<IHudPanelPresenter> hudPanels,
    InventoryPanelProvider inventory,
    LootPopUpPanelProvider lootPopUp)
    : AHudPanelsMediator(view, hudPanels, inventory, lootPopUp, RequiredPanels)
{
    /// <summary>
    /// The camp spreads this array into its own, so a slot added here appears there too.
    /// </summary>
    internal static readonly EPanelType[] RequiredPanels =
    [
        BottomPanel, GameButtonsPanel, GameOtherPanel, MainPanel, TouchInputPanel, WeaponPanel,
        IndicatorPanel, DamageIndicatorPanel, LowHealthIndicatorPanel,
    ];
}

/// <summary>
/// The nine gameplay slots plus CampPanel. Its place at the front does not make it appear first,
/// since the slots only filter.
/// </summary>
public sealed class HudPanelsMediatorCamp(
    MainWindowView view,
    List<IHudPanelPresenter> hudPanels,
    InventoryPanelProvider inventory,
    LootPopUpPanelProvider lootPopUp)
    : AHudPanelsMediator(view, hudPanels, inventory, lootPopUp, [CampPanel, .. HudPanelsMediatorGameplay.RequiredPanels]);
