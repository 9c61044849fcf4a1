/*
 * Tracks bot ids from player signals: one list holds the bots that were added, and two more split
 * them into enabled and disabled. A newly added bot is in neither of those two until its first
 * enable or disable signal.
 */
using Core.Players;

namespace Core.Characters.Bots;

/// <summary>Live lists of the scene's bots.</summary>
public interface IBotStorage
{
    int BotCount { get; }
    IEnumerable<PlayerId> All { get; }
    IEnumerable<PlayerId> Enables { get; }
    IEnumerable<PlayerId> Disables { get; }
}

public sealed class BotStorage : IBotStorage, IPlayerAddedListener, IPlayerRemovedListener, IPlayerEnableListener, IPlayerDisableListener
{
    /// <summary>
    /// A starting size and not a limit: the lists grow past it.
    /// </summary>
    private const int Capacity = 10;

    private readonly List<PlayerId> _playersList = new(Capacity);
    private readonly List<PlayerId> _enableList = new(Capacity);
    private readonly List<PlayerId> _disableList = new(Capacity);

    public int BotCount => _playersList.Count;
    /// <summary>
    /// This is the list itself and not a snapshot, so a bot added or removed during a foreach over
    /// it makes the loop throw.
    /// </summary>
    public IEnumerable<PlayerId> All => _playersList;
    public IEnumerable<PlayerId> Enables => _enableList;
    public IEnumerable<PlayerId> Disables => _disableList;

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        if (signal.Player.Type == EPlayerType.Bot)
        {
            _playersList.Add(signal.Player.Id);
        }
    }

    /// <summary>
    /// Needs no check of the type, as removing an id that is not in the list does nothing.
    /// </summary>
    public void OnPlayerRemoved(PlayerRemovedSignal signal) => _playersList.Remove(signal.Player.Id);

    public void OnPlayerEnable(PlayerEnableSignal signal) => Move(signal.Player, from: _disableList, to: _enableList);

    public void OnPlayerDisable(PlayerDisableSignal signal) => Move(signal.Player, from: _enableList, to: _disableList);

    private static void Move(Player player, List<PlayerId> from, List<PlayerId> to)
    {
        // The Contains test keeps a repeated signal from listing a bot twice. On a first signal
        // the id is not in the source list, and Remove then changes nothing.
        if (player.Type == EPlayerType.Bot && !to.Contains(player.Id))
        {
            from.Remove(player.Id);
            to.Add(player.Id);
        }
    }
}
