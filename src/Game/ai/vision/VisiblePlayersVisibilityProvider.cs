/*
 * Caches what the main camera sees of each participant that is not local. The added and removed
 * signals keep the list and the dictionary in step, Update compares the cache with a fresh check,
 * and the queries only read the cache. An answer can thus be about one refresh interval old.
 */
using Core.Players;
using Game.Common.Installers;

namespace Core.Vision;

/// <summary>Who was on screen at the last refresh. The local player cannot be asked for.</summary>
public interface IPlayersVisibilityProvider
{
    bool IsInCone(PlayerId id);
    bool IsUnobstructed(PlayerId id);
    bool IsVisible(PlayerId id);
}

/// <summary>Looks for the other participants a few times a second, and announces each one that appears or disappears.</summary>
public sealed class VisiblePlayersVisibilityProvider(IPlayerBus bus, ILocalPlayerPlayersVision vision, UiSettings settings)
    : IPlayersVisibilityProvider, IUpdatable, IPlayerAddedListener, IPlayerRemovedListener
{
    private readonly List<PlayerId> _players = [];
    private readonly Dictionary<PlayerId, VisionData> _visibility = [];
    private float _time;

    /// <summary>
    /// The indexer throws for an id without an entry, so ask only between a participant's added and
    /// removed signals.
    /// </summary>
    public bool IsInCone(PlayerId id) => _visibility[id].IsInCone;

    public bool IsUnobstructed(PlayerId id) => _visibility[id].IsUnobstructed;

    public bool IsVisible(PlayerId id) => _visibility[id].IsVisible;

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        if (signal.Player.Type != EPlayerType.Local)
        {
            _players.Add(signal.Player.Id);
            // Update and the queries index without a test, so the entry must exist before the
            // first refresh.
            _visibility[signal.Player.Id] = default;
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal)
    {
        _players.Remove(signal.Player.Id);
        _visibility.Remove(signal.Player.Id);
    }

    public void Update(float deltaTime)
    {
        _time += deltaTime;
        // An interval, not a frequency: a larger setting means rarer looks.
        if (_time < settings.VisibilityRefreshRate)
        {
            return;
        }

        _time = 0;
        foreach (var id in _players)
        {
            var (previous, current) = (_visibility[id], vision.CheckVisibility(id));
            if (current != previous)
            {
                // Fired before the cache changes, so a listener called from within Fire must take
                // the new state from the signal. It must not add or remove players either, as the
                // list is being enumerated.
                bus.Fire(new PlayerCameraVisibilityChangedSignal(id, previous, current));
                _visibility[id] = current;
            }
        }
    }
}
