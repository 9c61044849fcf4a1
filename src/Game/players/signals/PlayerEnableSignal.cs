using Engine.SignalBus;

namespace Core.Players;

/// <summary>A participant begins a life: its first, or one after a respawn.</summary>
public sealed record PlayerEnableSignal(Player Player);

public interface IPlayerEnableListener
{
    void OnPlayerEnable(PlayerEnableSignal signal);
}

public sealed class PlayerEnableSignalHandler(IPlayerBusSubscriber bus, List<IPlayerEnableListener> listeners)
    : ASignalHandler<PlayerEnableSignal, IPlayerEnableListener>(bus, listeners, (l, s) => l.OnPlayerEnable(s));
