/*
 * Supplies the plates that CharacterIndicatorsHandler takes and returns by player id: the pool
 * passes its base class the panel and a factory that wraps each spawned template's view in a
 * presenter.
 */
using Core.Assets;
using Game.Common.Ui.TeamUiStyles;
using Game.Common.Ui.WorldPositions;
using Game.Common.Windows;

namespace Game.Common.Ui.CharacterIndicators;

public sealed class CharacterIndicatorsPanelView : APassivePanelView;

public sealed class CharacterIndicatorsPanelPresenter(CharacterIndicatorsPanelView view)
    : APassiveHudPanel<CharacterIndicatorsPanelView>(view, EPanelType.IndicatorPanel), IGameplayHudPanel;

public sealed class CharacterIndicatorFactory(IPool pool, ITeamUiStyleDatabase styles)
    : IWorldPositionToScreenFactory<CharacterIndicatorPresenter>
{
    public const string TemplateName = "CharacterIndicatorPanel";

    /// <summary>
    /// Each new presenter remembers its team as None, so the first SetTeam with another team looks
    /// up a style instead of returning early.
    /// </summary>
    public CharacterIndicatorPresenter Create() => new(pool.Spawn(TemplateName).Get<CharacterIndicatorView>(), styles);
}

public interface ICharacterIndicatorsPool : IMarkerPool<CharacterIndicatorPresenter>;

public sealed class CharacterIndicatorsPool(
    IWorldPositionToScreenDatabase database, CharacterIndicatorFactory factory, CharacterIndicatorsPanelView panel)
    : AMarkerPool<CharacterIndicatorPresenter>(database, factory, panel), ICharacterIndicatorsPool;
