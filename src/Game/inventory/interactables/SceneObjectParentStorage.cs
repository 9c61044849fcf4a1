/*
 * Keeps one parent object per name and hangs spawned objects under it. The roots stay in the
 * dictionary for as long as the storage lives, and names that differ only in case get separate
 * roots.
 */
namespace Core.Game.Common.Interactable;

public interface ISceneObjectParentStorage
{
    void AttachObject(string parentName, SceneObject sceneObject);
}

/// <summary>Gathers spawned objects under named roots, each made when first needed.</summary>
public sealed class SceneObjectParentStorage : ISceneObjectParentStorage
{
    private readonly Dictionary<string, SceneObject> _roots = [];

    public void AttachObject(string parentName, SceneObject sceneObject)
    {
        if (!_roots.TryGetValue(parentName, out var root))
        {
            // The inner assignment also sets root for the SetParent call below.
            _roots.Add(parentName, root = new SceneObject(parentName));
        }

        sceneObject.SetParent(root);
    }
}
