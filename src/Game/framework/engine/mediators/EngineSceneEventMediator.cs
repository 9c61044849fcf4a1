/*
 * Relays the engine's scene events to the listeners of one context. The constructor subscribes to
 * all three events and Dispose unsubscribes, so listeners hear only what happens between the two.
 * Each handler calls its listeners in list order.
 */
namespace Engine.Mediators;

/// <summary>Told of its own context scene and of every scene loaded after it, the map among them.</summary>
public interface IEngineSceneLoadedListener
{
    void OnSceneLoaded(Scene scene, SceneLoadMode mode);
}

public interface IEngineSceneUnloadedListener
{
    void OnSceneUnloaded(Scene scene);
}

public interface IEngineActiveSceneChangedListener
{
    void OnActiveSceneChanged(Scene from, Scene to);
}

public sealed class EngineSceneEventMediator : IDisposable
{
    /// <summary>
    /// Kept so that Dispose unsubscribes from the very instance the constructor subscribed to,
    /// whatever Current returns by then.
    /// </summary>
    private readonly Scenes _scenes = Scenes.Current;
    private readonly List<IEngineSceneLoadedListener> _loaded;
    private readonly List<IEngineSceneUnloadedListener> _unloaded;
    private readonly List<IEngineActiveSceneChangedListener> _activeSceneChanged;

    public EngineSceneEventMediator(
        [Local] List<IEngineSceneLoadedListener> loaded,
        [Local] List<IEngineSceneUnloadedListener> unloaded,
        [Local] List<IEngineActiveSceneChangedListener> activeSceneChanged)
    {
        _loaded = loaded;
        _unloaded = unloaded;
        _activeSceneChanged = activeSceneChanged;
        _scenes.SceneLoaded += OnSceneLoaded;
        _scenes.SceneUnloaded += OnSceneUnloaded;
        _scenes.ActiveSceneChanged += OnActiveSceneChanged;
    }

    public void Dispose()
    {
        // Until these lines run, the events hold a reference to this mediator, and through it to
        // its listeners.
        _scenes.SceneLoaded -= OnSceneLoaded;
        _scenes.SceneUnloaded -= OnSceneUnloaded;
        _scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the walk, so a listener must not add or
    /// remove listeners from its callback.
    /// </summary>
    private void OnSceneLoaded(Scene scene, SceneLoadMode mode) => _loaded.ForEach(listener => listener.OnSceneLoaded(scene, mode));

    private void OnSceneUnloaded(Scene scene) => _unloaded.ForEach(listener => listener.OnSceneUnloaded(scene));

    private void OnActiveSceneChanged(Scene from, Scene to) =>
        _activeSceneChanged.ForEach(listener => listener.OnActiveSceneChanged(from, to));
}
