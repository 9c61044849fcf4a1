using static Game.Common.Windows.EPanelType;

namespace Game.Common.Windows;

public interface IHudPanelsMediator
{
    void Listen();

    void Unlisten();
}

/// <summary>Shows and hides everything that the HUD has during ordinary play.</summary>
public abstract class AHudPanelsMediator(MainWindowView view, List<IHudPanelPresenter> hudPanels, EPanelType[] requiredPanels)
    : IHudPanelsMediator
{
    private readonly HudPanelSet _panels = new(view, hudPanels, requiredPanels);

    public void Listen() => _panels.Show();

    public void Unlisten() => _panels.Hide();
}

public sealed class HudPanelsMediatorGameplay(MainWindowView view, List<IHudPanelPresenter> hudPanels)
    : AHudPanelsMediator(view, hudPanels, RequiredPanels)
{
    internal static readonly EPanelType[] RequiredPanels =
    [
        BottomPanel, GameButtonsPanel, GameOtherPanel, MainPanel, TouchInputPanel, WeaponPanel,
        IndicatorPanel, DamageIndicatorPanel, LowHealthIndicatorPanel,
    ];
}

public sealed class HudPanelsMediatorCamp(MainWindowView view, List<IHudPanelPresenter> hudPanels)
    : AHudPanelsMediator(view, hudPanels, [CampPanel, .. HudPanelsMediatorGameplay.RequiredPanels]);
