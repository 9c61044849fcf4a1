/*
 * Reports that a participant's standing towards the camera has changed, and passes the signal to
 * each listener.
 */
using Engine.SignalBus;

namespace Core.Players;

/// <summary>
/// IsVisible can be false in both values, as when a body enters the cone behind a wall; compare the
/// two before reacting.
/// </summary>
public sealed record PlayerCameraVisibilityChangedSignal(PlayerId PlayerId, VisionData Previous, VisionData Current);

public interface IPlayerCameraVisibilityChangedListener
{
    void OnPlayerCameraVisibilityChanged(PlayerCameraVisibilityChangedSignal signal);
}

public sealed class PlayerCameraVisibilityChangedHandler(IPlayerBusSubscriber bus, List<IPlayerCameraVisibilityChangedListener> listeners)
    : ASignalHandler<PlayerCameraVisibilityChangedSignal, IPlayerCameraVisibilityChangedListener>(
        bus, listeners, (l, s) => l.OnPlayerCameraVisibilityChanged(s));
