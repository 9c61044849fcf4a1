namespace Core.Players;

public interface IPlayersManager
{
    /// <summary>Announces a participant whose player and profile records are stored; it is enabled on the next frame.</summary>
    void Add(PlayerId playerId);

    void Enable(PlayerId playerId);

    /// <summary>Enables on the next frame, as <see cref="Add"/> does, a participant that was added ahead and held disabled.</summary>
    void EnableOnNextFrame(PlayerId playerId);

    void Disable(PlayerId playerId);

    void Remove(PlayerId playerId);
}

public sealed class PlayersManager(IPlayersDatabase players, IProfileDatabase profiles, IPlayerBus bus) : IPlayersManager, IUpdatable
{
    // The delay gives a creator time to set the team before the first enabling.
    private readonly List<PlayerId> _enableOnNextFrame = [];

    public void Add(PlayerId playerId)
    {
        bus.Fire(new PlayerAddedSignal(players.Get(playerId), profiles.Get(playerId)));
        _enableOnNextFrame.Add(playerId);
    }

    public void Enable(PlayerId playerId) => bus.Fire(new PlayerEnableSignal(players.Get(playerId)));

    public void EnableOnNextFrame(PlayerId playerId) => _enableOnNextFrame.Add(playerId);

    public void Disable(PlayerId playerId)
    {
        bus.Fire(new PlayerDisableSignal(players.Get(playerId)));
        _enableOnNextFrame.Remove(playerId);
    }

    public void Remove(PlayerId playerId) => bus.Fire(new PlayerRemovedSignal(players.Get(playerId)));

    public void Update(float deltaTime)
    {
        foreach (var playerId in _enableOnNextFrame)
        {
            Enable(playerId);
        }

        _enableOnNextFrame.Clear();
    }
}
