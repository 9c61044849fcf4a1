using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>The slots of the HUD. Several panels may share one.</summary>
public enum EPanelType
{
    CampPanel,
    GameButtonsPanel,
    MainPanel,
    AirplanePanel,
    GameOtherPanel,
    TouchInputPanel,
    WeaponPanel,
    SniperPanel,
    BottomPanel,
    IndicatorPanel,
    DamageIndicatorPanel,
    LowHealthIndicatorPanel,
}

/// <summary>A panel of the HUD. Binding it is enough: every state that requires its slot then shows it.</summary>
public interface IHudPanelPresenter : IPanelPresenter
{
    EPanelType Type { get; }
}

/// <summary>Marks a panel of the battle's HUD.</summary>
public interface IGameplayHudPanel : IHudPanelPresenter;
