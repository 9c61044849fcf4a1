namespace Core.Database;

/// <summary>Records kept by their type and then by an id.</summary>
public interface IContext<TId> where TId : notnull
{
    bool Has<T>(TId id);

    void Add<T>(TId id, T value);

    void Remove<T>(TId id);

    T Get<T>(TId id);

    IEnumerable<KeyValuePair<TId, T>> All<T>();

    IEnumerable<T> Values<T>();
}

/// <summary>Every participant's records.</summary>
public interface IPlayersContext : IContext<PlayerId>;
