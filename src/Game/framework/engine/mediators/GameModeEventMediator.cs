/*
 * Relays the switcher's loaded event to a context's listeners in list order. It subscribes on
 * construction and must be disposed to stop.
 */
namespace Engine.Mediators;

/// <summary>Told when both scenes of a switch are loaded and the map is the active one.</summary>
public interface IGameModeLoadedListener
{
    void OnSceneLoaded(EGameMode gameMode);
}

public sealed class GameModeEventMediator : IDisposable
{
    private readonly IGameModeSwitcher _gameModeSwitcher;
    private readonly List<IGameModeLoadedListener> _listeners;

    public GameModeEventMediator(IGameModeSwitcher gameModeSwitcher, [Local] List<IGameModeLoadedListener> listeners)
    {
        _gameModeSwitcher = gameModeSwitcher;
        _listeners = listeners;
        // Comes last, so that the listeners are in place before a callback can arrive.
        gameModeSwitcher.Subscribe(OnSceneLoaded);
    }

    public void Dispose()
    {
        _gameModeSwitcher.Unsubscribe(OnSceneLoaded);
        _listeners.Clear();
    }

    private void OnSceneLoaded(EGameMode gameMode)
    {
        foreach (var listener in _listeners)
        {
            listener.OnSceneLoaded(gameMode);
        }
    }
}
