namespace Platform;

/// <summary>A named, posed node of a scene that carries components. This file holds its place in the tree and its life.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = [];
    private Scene _scene;
    private bool _isActive = true;
    private bool _isUnderConstruction;
    private bool _isBeingDestroyed;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        _scene = parent?.Scene ?? Host.Current.Scenes.Receiving;
        Siblings.Add(this);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        parent?.OnChildrenChanged();
    }

    /// <summary>Raised when a child is added, removed or reordered.</summary>
    public event Action? ChildrenChanged;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Layer Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public Scene Scene => Parent?.Scene ?? _scene;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? _scene.RootList;

    /// <summary>Makes a new child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves the object to the end of another's children, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        MoveUnder(parent, Scene);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : DivideScale(scale, parent.Scale);
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the object out of its scene, so that it lives until the program ends.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        MoveUnder(null, Host.Current.Scenes.Lasting);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Ends the object, its components and everything below it, at once.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        foreach (var child in _children.ToArray())
        {
            // A component's farewell may have moved a child away.
            if (child.Parent == this)
            {
                child.Destroy();
            }
        }

        IsDestroyed = true;
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs a recipe on a new object, holding back every callback until it is whole.</summary>
    internal static SceneObject Construct(string name, SceneObject? parent, Action<SceneObject> recipe)
    {
        var root = new SceneObject(name, parent) { _isUnderConstruction = true, IsActiveInScene = false };
        recipe(root);
        root._isUnderConstruction = false;
        root.RefreshActivity();
        return root;
    }

    private void MoveUnder(SceneObject? parent, Scene scene)
    {
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        (Parent, _scene) = (parent, scene);
        Siblings.Add(this);
        parent?.OnChildrenChanged();
        InvalidatePose();
    }

    private void OnChildrenChanged() => ChildrenChanged?.Invoke();

    // The flags of the whole branch settle before any callback runs, so a callback sees a consistent tree.
    private void RefreshActivity()
    {
        if (SettleActivity())
        {
            NotifyComponents();
        }
    }

    private bool SettleActivity()
    {
        var isActive = _isActive && !_isUnderConstruction && !_isBeingDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = isActive;
        foreach (var child in _children)
        {
            child.SettleActivity();
        }

        return true;
    }

    // Callbacks may add, move and destroy; an entry is revisited whenever the list shifted under the walk.
    private void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.RefreshState();
            if (i >= _components.Count || _components[i] != component)
            {
                i = -1;
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.NotifyComponents();
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }
}
