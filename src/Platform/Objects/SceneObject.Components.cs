namespace Platform;

// Look-ups go by class or interface. Find gives null where Get throws.
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(_isBeingDestroyed, Name);
        component.Attach(this);
        _components.Add(component);
        component.RefreshState();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Looks on this object and then on each one above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInDirectChildren<T>() where T : class
    {
        foreach (var child in _children)
        {
            if (child.Find<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T GetInChildren<T>(bool includeInactive = true) where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>();

    /// <summary>Looks on this object and below it, depth first. Inactive means switched off below this object.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Everything that <see cref="FindInChildren"/> could find, added to <paramref name="results"/> when that is given.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T found)
            {
                results.Add(found);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.FindAllInChildren(includeInactive, results);
            }
        }

        return results;
    }

    internal void Detach(Component component) => _components.Remove(component);

    private InvalidOperationException Missing<T>() => new($"'{this}' has no {typeof(T).Name}.");
}
