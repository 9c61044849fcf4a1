namespace Platform;

/// <summary>A named recipe for an object. Its components' callbacks run once the whole recipe has.</summary>
public class Template(string name, Action<SceneObject> recipe)
{
    public string Name => name;

    /// <summary>Makes a copy, switched off from the start when <paramref name="isActive"/> is false.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool isActive = true) => Make(parent, root => root.IsActive &= isActive);

    /// <summary>Makes a copy that already has its world pose when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(parent, root => root.SetPose(position, rotation));

    public override string ToString() => name;

    private SceneObject Make(SceneObject? parent, Action<SceneObject> finish) =>
        SceneObject.Construct(name, parent, root =>
        {
            recipe(root);
            finish(root);
        });
}

/// <summary>A template whose recipe puts a <typeparamref name="T"/> on the copy, and whose copies are handed out as that.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> recipe) : Template(name, root => recipe(root)) where T : Component
{
    public new T Instantiate(SceneObject? parent = null, bool isActive = true) => base.Instantiate(parent, isActive).GetInChildren<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).GetInChildren<T>();
}
