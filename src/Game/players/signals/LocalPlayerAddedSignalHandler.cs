/*
 * Narrows PlayerAddedSignal to the local player: signals for other types are dropped, and the
 * first local one goes on to the listeners. A second local player throws.
 */
using Engine.SignalBus;

namespace Core.Players;

/// <summary>Called after every <see cref="IPlayerAddedListener"/>, so all of the local player's records exist.</summary>
public interface ILocalPlayerAddedListener
{
    void OnLocalPlayerAdded(PlayerAddedSignal signal);
}

public sealed class LocalPlayerAddedSignalHandler(IPlayerBusSubscriber bus, List<ILocalPlayerAddedListener> listeners)
    : ASignalHandler<PlayerAddedSignal, ILocalPlayerAddedListener>(bus, listeners, (l, s) => l.OnLocalPlayerAdded(s))
{
    private bool _hasLocalPlayer;

    protected override void Process(PlayerAddedSignal signal)
    {
        if (signal.Player.Type != EPlayerType.Local)
        {
            return;
        }

        if (_hasLocalPlayer)
        {
            throw new InvalidOperationException("Trying to add two local players at same time! It may lead to unexpected behaviour!");
        }

        // Set before the listeners run, so a local player added from inside one of them throws
        // too. Nothing here clears the flag.
        _hasLocalPlayer = true;
        base.Process(signal);
    }
}
