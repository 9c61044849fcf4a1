namespace Core.Assets;

/// <summary>Spawns views by template name and parks them for reuse. A parked view keeps its state.</summary>
public interface IPool
{
    int ObjectsInPool { get; }

    SceneObject Spawn(string name);

    /// <summary>Parks the object under its present name. Each spawned object comes back once.</summary>
    void Despawn(SceneObject spawned);
}

/// <param name="Name">The name of the object that holds the pool's views.</param>
/// <param name="Capacity">How many views the scene is expected to need; it is no limit.</param>
public sealed record PoolSettings(string Name, int Capacity);

public abstract class APlaceholderPool(PoolSettings settings, IPoolDatabase database) : IPool, IDisposable
{
    private readonly Dictionary<string, Stack<SceneObject>> _buffer = new(settings.Capacity);
    private readonly SceneObject _parent = new(settings.Name);

    public int ObjectsInPool => _buffer.Values.Sum(parked => parked.Count);

    public SceneObject Spawn(string name)
    {
        if (!_buffer.TryGetValue(name, out var parked) || !parked.TryPop(out var spawned))
        {
            var template = database.Find(name) ?? throw new KeyNotFoundException($"The pool has no template to spawn '{name}' from.");
            spawned = template.Instantiate(_parent);
            spawned.Name = name;
        }

        spawned.IsActive = true;
        return spawned;
    }

    public void Despawn(SceneObject spawned)
    {
        spawned.SetParent(_parent, keepWorldPose: false);
        spawned.LocalPosition = Vector3.Zero;
        if (!_buffer.TryGetValue(spawned.Name, out var parked))
        {
            _buffer.Add(spawned.Name, parked = []);
        }

        parked.Push(spawned);
        spawned.IsActive = false;
    }

    public void Dispose()
    {
        var parked = _buffer.Values.SelectMany(stack => stack).ToList();
        _buffer.Clear();
        parked.ForEach(view => view.Destroy());
    }
}

public sealed class TemplatesPool(PoolSettings settings, IPoolDatabase database) : APlaceholderPool(settings, database)
{
    public static PoolSettings Settings(string name, int capacity) => new(name, capacity);
}
