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
    private readonly LootPopUpPanelProvider _lootPopUp;

    protected AHudPanelsMediator(
        MainWindowView view,
        List<IHudPanelPresenter> hudPanels,
        LootPopUpPanelProvider lootPopUp,
        EPanelType[] requiredPanels)
    {
        _panels = new(view, hudPanels, requiredPanels);
        _lootPopUp = lootPopUp;
        lootPopUp.Build(view);
    }

    public void Listen()
    {
        _lootPopUp.Listen();
        _panels.Show();
    }

    public void Unlisten()
    {
        _lootPopUp.Unlisten();
        _panels.Hide();
    }
}

public sealed class HudPanelsMediatorGameplay(
    MainWindowView view,
    List<IHudPanelPresenter> hudPanels,
    LootPopUpPanelProvider lootPopUp)
    : AHudPanelsMediator(view, hudPanels, lootPopUp, RequiredPanels)
{
    internal static readonly EPanelType[] RequiredPanels =
    [
        BottomPanel, GameButtonsPanel, GameOtherPanel, MainPanel, TouchInputPanel, WeaponPanel,
        IndicatorPanel, DamageIndicatorPanel, LowHealthIndicatorPanel,
    ];
}

public sealed class HudPanelsMediatorCamp(
    MainWindowView view,
    List<IHudPanelPresenter> hudPanels,
    LootPopUpPanelProvider lootPopUp)
    : AHudPanelsMediator(view, hudPanels, lootPopUp, [CampPanel, .. HudPanelsMediatorGameplay.RequiredPanels]);
