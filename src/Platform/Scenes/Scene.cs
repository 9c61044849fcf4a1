namespace Platform;

public enum SceneLoadMode
{
    /// <summary>Ends every loaded scene first.</summary>
    Alone,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>How a scene is made: <paramref name="Build"/> fills its root object, and the components' callbacks run after it.</summary>
public sealed record SceneRecipe(string Name, Action<SceneObject> Build)
{
    /// <summary>Slow work for a worker thread before the build, such as making meshes. It must touch no scene object.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>A loaded set of objects that end together.</summary>
public sealed class Scene(string name)
{
    /// <summary>Raised when the scene is about to end, while all its objects still live.</summary>
    public event Action? Ending;

    public string Name => name;
    public bool IsLoaded { get; private set; } = true;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    private readonly Dictionary<Type, object> _shared = [];

    /// <summary>The one object of its kind that the scene's objects share, made at the first ask; it ends with the scene.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var kept))
        {
            _shared[typeof(T)] = kept = new T();
        }

        return (T)kept;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => includeInactive || root.IsActive))
        {
            root.FindAllInChildren(includeInactive, found);
        }

        return found;
    }

    public override string ToString() => name;

    internal void AnnounceEnd()
    {
        var listeners = Ending;
        Ending = null;
        Log.GuardEach(listeners, static listener => listener());
    }

    internal void DestroyObjects()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
        {
            RootList[^1].Destroy();
        }

        _shared.Clear();
    }
}
