/*
 * Looks up components by type across a replaceable list of scene objects. Both lookups go through
 * All, which asks the objects in list order for one match each and skips those without any.
 */
namespace Game.Common.Components;

public interface IComponentsProvider
{
    T GetComponent<T>()
        where T : class;

    void GetComponents<T>(List<T> results)
        where T : class;
}

/// <summary>Finds components on a chosen list of objects.</summary>
public sealed class ComponentsProviderBehaviour : Component, IComponentsProvider
{
    private List<SceneObject> _sourceObjects = [];

    public IReadOnlyList<SceneObject> GetSourceObjects() => _sourceObjects;

    /// <summary>
    /// Copies the sequence, so later changes to the caller's collection do not show here.
    /// </summary>
    public void SetSourceObjects(IEnumerable<SceneObject> objects) => _sourceObjects = [.. objects];

    public T GetComponent<T>()
        where T : class =>
        All<T>().FirstOrDefault()
        ?? throw new ArgumentException($"There is no component of type {typeof(T).FullName} attached to one of game objects.");

    /// <summary>
    /// Appends to the list without clearing it.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class => results.AddRange(All<T>());

    private IEnumerable<T> All<T>()
        where T : class => _sourceObjects.Select(source => source.Find<T>()).OfType<T>();
}
