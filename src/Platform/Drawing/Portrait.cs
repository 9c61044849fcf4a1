namespace Platform.Drawing;

/// <summary>
/// A still of a model or a map, taken by the window the first time it is shown; without a window it stays blank.
/// <paramref name="build"/> puts the subject under an inactive object, so none of its components ever runs: it must pose bones itself.
/// What it does to <see cref="Atmosphere.Current"/> lights this picture only.
/// </summary>
public sealed class Portrait(int width, int height, Action<SceneObject> build) : Texture(width, height, () => new byte[width * height * 4])
{
    /// <summary>The camera's heading in degrees: 180 sees the front of a subject that faces +Z, 270 its right side.</summary>
    public float Yaw { get; init; } = 200;

    public float Pitch { get; init; } = 8;
    public float Roll { get; init; }
    public float FieldOfView { get; init; } = 22;

    /// <summary>The box to fill the picture with; by default the whole subject.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Where the camera stands, for a view of a place; by default as near as shows all of the focus.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>Sky and fog in place of a transparent background and studio light.</summary>
    public bool IsOutdoors { get; init; }

    /// <summary>Whether the process holds the still. Once it has gone to the card, which keeps it, the process lets it go.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Hands a taken still over and forgets it: should the card let its copy go, the still is taken again when next shown.</summary>
    public override byte[]? TakePixels()
    {
        if (!IsTaken)
        {
            return null;
        }

        var pixels = Pixels;
        IsTaken = false;
        Forget();
        return pixels;
    }

    /// <summary>Builds the subject, has <paramref name="draw"/> turn it into pixels, and removes it again.</summary>
    public void Take(Func<SceneObject, Viewpoint, Atmosphere, byte[]> draw)
    {
        var stage = Stage.Current;
        var sceneAtmosphere = stage.Atmosphere;
        var stand = new SceneObject("Portrait") { IsActive = false };
        // Counts as taken from here on, so that a recipe that throws is reported once and not in every frame.
        IsTaken = true;
        try
        {
            stage.Atmosphere = IsOutdoors ? new Atmosphere() : Atmosphere.Studio(Yaw);
            build(stand);
            Replace(draw(stand, Frame(stand), stage.Atmosphere));
        }
        finally
        {
            stage.Atmosphere = sceneAtmosphere;
            stand.Destroy();
        }
    }

    private Viewpoint Frame(SceneObject stand)
    {
        var rotation = Quaternion.Euler(Pitch, Yaw, Roll);
        var view = new Viewpoint(Eye ?? default, rotation, FieldOfView, (float)Width / Height, 0.1f, 1500);
        if (Eye is not null)
        {
            return view;
        }

        // In the camera's axes, each point limits how far the planes through the picture's four edges may come in.
        const float margin = 1.06f;
        var slope = view.HalfSize / margin;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Focus is { } focus ? Corners(focus) : Vertices(stand))
        {
            var local = Vector3.Transform(point, Quaternion.Conjugate(rotation));
            low = Vector2.Min(low, local.AsVector2() + (slope * local.Z));
            high = Vector2.Max(high, local.AsVector2() - (slope * local.Z));
        }

        var depth = (low - high) / (2 * slope);
        return view with { Position = rotation * new Vector3((low + high) / 2, Math.Min(depth.X, depth.Y)), Near = 0.05f };
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + (box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)));

    private static IEnumerable<Vector3> Vertices(SceneObject stand)
    {
        List<Renderer> renderers = [];
        Stage.Gather(stand, renderers);
        return renderers.OfType<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Positions.Select((position, i) => Vector3.Transform(
            position,
            renderer is { Rig: { } rig, Mesh.Bones: { } bones } ? rig.MeshToWorld(bones[i].Bone) : renderer.Owner.WorldMatrix)));
    }
}
