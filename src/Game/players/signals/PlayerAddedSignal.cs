using Engine.SignalBus;

namespace Core.Players;

/// <summary>A participant has joined. It has no team yet, and is enabled on the next frame.</summary>
public sealed record PlayerAddedSignal(Player Player, Profile Profile);

public interface IPlayerAddedListener
{
    void OnPlayerAdded(PlayerAddedSignal signal);
}

public sealed class PlayerAddedSignalHandler(IPlayerBusSubscriber bus, List<IPlayerAddedListener> listeners)
    : ASignalHandler<PlayerAddedSignal, IPlayerAddedListener>(bus, listeners, (l, s) => l.OnPlayerAdded(s));
