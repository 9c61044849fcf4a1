namespace Core.Database;

/// <summary>Every record of every participant of the scene.</summary>
public sealed class PlayersContext : AContext<PlayerId>;

public interface IPlayerContext
{
    bool Has<T>();
    void Add<T>(T value);
    void Remove<T>();
    T Get<T>();
}

/// <summary>One participant's view of the <see cref="PlayersContext"/>.</summary>
public sealed class PlayerContext(PlayerId player, PlayersContext playersContext) : IPlayerContext
{
    public bool Has<T>() => playersContext.Has<T>(player);

    public void Add<T>(T value) => playersContext.Add(player, value);

    public void Remove<T>() => playersContext.Remove<T>(player);

    public T Get<T>() => playersContext.Get<T>(player);
}
