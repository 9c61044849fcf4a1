using Game.Common.Windows;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>Holds the death markers and the damage numbers.</summary>
public sealed class CharacterDeathIndicatorsPanelView : APassivePanelView;

public sealed class CharacterDeathIndicatorsPanelPresenter(CharacterDeathIndicatorsPanelView view)
    : APassiveHudPanel<CharacterDeathIndicatorsPanelView>(view, EPanelType.GameOtherPanel), IGameplayHudPanel;
