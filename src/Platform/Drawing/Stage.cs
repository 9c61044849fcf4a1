namespace Platform.Drawing;

/// <summary>Everything there is to draw. The game fills it through components; a window, if there is one, reads it.</summary>
public sealed class Stage
{
    private readonly List<Renderer> _renderers = [];

    public static Stage Current => Host.Current.Stage;

    public Atmosphere Atmosphere { get; set; } = new();
    public QualityLevel Quality { get; set; } = QualityLevel.High;
    public IReadOnlyList<Renderer> Renderers => _renderers;
    public List<PointLight> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<SceneObject> FirstPersonRoots { get; } = [];

    /// <summary>
    /// Pictures that the interface sets on an image only when it shows them, such as the hit mark or an ability's badge. No
    /// image holds them beforehand, so a window paints them, with the images' own, while a new level's loading screen is up.
    /// </summary>
    public HashSet<Texture> ShownLater { get; } = [];

    /// <summary>
    /// Portraits that the level being built may show in play, such as the pictures of the weapons it gives. A window takes them in
    /// its next frames, while the loading screen still covers the level, and empties the list.
    /// </summary>
    public HashSet<Portrait> TakenAhead { get; } = [];

    /// <summary>
    /// How much narrower than the world the first-person hands are drawn, from 1 (through the same lens) down. Aiming narrows the
    /// camera's lens to bring the world nearer; the gun at the eye is drawn as through the lens from the hip, so it does not grow
    /// with it and fill the view under its sights.
    /// </summary>
    public float HeldLens { get; set; } = 1;

    /// <summary>
    /// How far before the eye the first-person gun is cut away (not the arms holding it), in metres; at 0 only the camera's near plane cuts them. Down the
    /// sights the stock lies along the cheek, under the eye, where a shooter does not see it; drawn, it would stand as a column
    /// from the sight to the bottom of the picture.
    /// </summary>
    public float HeldCut { get; set; }

    /// <summary>
    /// A second cut of the first-person gun, through the eye and leaning forward under the line of sight: at <c>1 / f</c> nothing of
    /// the gun shows lower in the picture than <c>f</c> of its half height below the middle, so the receiver, grip and magazine under
    /// the sights do not run down to the bottom edge. At 0 there is no such cut.
    /// </summary>
    public float HeldCutSlant { get; set; }

    /// <summary>Changes whenever level geometry comes or goes.</summary>
    public int StaticVersion { get; private set; }

    /// <summary>Adds the components on and beneath <paramref name="root"/> that would be running if it were active.</summary>
    public static void Gather<T>(SceneObject root, List<T> found)
        where T : Component
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is T { IsEnabled: true } component)
            {
                found.Add(component);
            }
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].IsActive)
            {
                Gather(root.Children[i], found);
            }
        }
    }

    public bool IsFirstPerson(SceneObject subject)
    {
        foreach (var root in FirstPersonRoots)
        {
            if (subject.IsWithin(root))
            {
                return true;
            }
        }

        return false;
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = _renderers.Count;
        _renderers.Add(renderer);
        NoteChange(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.StageIndex = renderer.StageIndex;
        _renderers[last.StageIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
        NoteChange(renderer);
    }

    private void NoteChange(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true })
        {
            StaticVersion++;
        }
    }
}
