/*
 * Announces a participant's new skin to each listener; the player's type travels along, so a
 * listener can pick out the local player without a lookup.
 */
using Engine.SignalBus;

namespace Core.Players;

public sealed record SkinChangedSignal(PlayerId PlayerId, SkinId SkinId, EPlayerType PlayerType);

public interface ISkinChangedListener
{
    void OnSkinChanged(SkinChangedSignal signal);
}

public sealed class SkinChangedSignalHandler(IPlayerBusSubscriber bus, List<ISkinChangedListener> listeners)
    : ASignalHandler<SkinChangedSignal, ISkinChangedListener>(bus, listeners, (l, s) => l.OnSkinChanged(s));
