/*
 * Carries changes of the local player's health level over the player bus to the listeners. The
 * signal holds only the new level, so a listener that needs the previous one must remember it.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.PlayersDamage;

public enum EHealthLevel
{
    Normal,
    Low,
    Critical,
    ZeroDeath,
}

public readonly record struct LocalPlayerHealthChangedSignal(EHealthLevel NewHealthLevel);

public interface IPlayerHealthLevelChangedListener
{
    void OnPlayerHealthLevelChange(LocalPlayerHealthChangedSignal signal);
}

public sealed class PlayerHealthLevelChangedSignalHandler(IPlayerBusSubscriber bus, List<IPlayerHealthLevelChangedListener> listeners)
    : ASignalHandler<LocalPlayerHealthChangedSignal, IPlayerHealthLevelChangedListener>(
        bus, listeners, (l, s) => l.OnPlayerHealthLevelChange(s));
