/*
 * Puts a marker where a participant died unseen and takes it away again. OnPlayerDead borrows one
 * from the pool, keyed by the dead one's id, and Update ages the active markers and returns those
 * that are finished. Markers hang under the death indicators panel and join the shared database,
 * through which they are placed and shown.
 */
using Core.Assets;
using Core.Players;
using Core.PlayersDamage;
using Core.Vision;
using Game.Common.Installers;
using Game.Common.Ui.TeamUiStyles;
using Game.Common.Ui.WorldPositions;

namespace Game.Common.Ui.CharacterIndicators;

public sealed class CharacterDeathIndicatorFactory(IPool pool, UiSettings settings, ITeamUiStyleDatabase styles)
    : IWorldPositionToScreenFactory<CharacterDeathIndicatorPresenter>
{
    public const string TemplateName = "CharacterDeathIndicatorPanel";

    public CharacterDeathIndicatorPresenter Create() => new(pool.Spawn(TemplateName).Get<CharacterDeathIndicatorView>(), settings, styles);
}

public interface ICharacterDeathIndicatorsPool : IMarkerPool<CharacterDeathIndicatorPresenter>;

public sealed class CharacterDeathIndicatorsPool(
    IWorldPositionToScreenDatabase database, CharacterDeathIndicatorFactory factory, CharacterDeathIndicatorsPanelView panel)
    : AMarkerPool<CharacterDeathIndicatorPresenter>(database, factory, panel), ICharacterDeathIndicatorsPool;

/// <summary>Marks a death that the player did not see, until the body is seen, the time is up or the dead is back.</summary>
public sealed class CharacterDeathIndicatorsHandler(
    ICharacterDeathIndicatorsPool pool, IPlayersVisibilityProvider visibility, ICharacterDatabase characters)
    : IPlayerDeadListener, IPlayerEnableListener, IPlayerRemovedListener, IUpdatable
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        var id = signal.Player.Id;
        if (signal.Player.Type == EPlayerType.Local || visibility.IsVisible(id))
        {
            return;
        }

        var marker = pool.Get(id);
        // Restarts the countdown, also when Get hands back a marker this participant already has.
        marker.Listen();
        marker.SetTeam(characters.Get(id).Team);
        // Anchoring also hides the marker until its visibility is next judged.
        marker.AnchorTo(id);
    }

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        // The indexer throws for an id without a marker, hence the check.
        if (pool.Active.ContainsKey(signal.Player.Id))
        {
            // Only ends the countdown; the next Update returns the marker.
            pool.Active[signal.Player.Id].MarkAsReadyForRemove();
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal) => pool.Return(signal.Player.Id);

    public void Update(float deltaTime)
    {
        foreach (var (id, marker) in pool.Active)
        {
            marker.Update(deltaTime);
            if (marker.IsReadyForRemoving || visibility.IsVisible(id))
            {
                // This detaches the marker and notes its id, leaving the pool's dictionary
                // unchanged during the walk. ReturnAll removes the noted ones afterwards.
                pool.AddForReturning(id);
            }
        }

        pool.ReturnAll();
    }
}
