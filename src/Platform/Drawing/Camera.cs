namespace Platform.Drawing;

/// <summary>Looks along its object's forward axis and draws to the screen, or into a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws to the screen: of the enabled ones without a target, the last to be enabled.</summary>
    public static Camera? Main => Stage.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1500;
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>What shows behind everything, or null for the sky. A picture may have a transparent one.</summary>
    public Color? Background { get; set; }

    public CameraPicture? Target { get; set; }

    /// <summary>When set, the camera sees only what hangs beneath this object, lit by that alone: a model on a preview stand.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Light of its own in place of the scene's, such as <see cref="Atmosphere.Studio"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>How outlined renderers show, or null for not at all.</summary>
    public OutlineStyle? Outlines { get; set; }

    /// <summary>Shake: a shift in the camera's own space that moves the picture, but neither aim nor projections.</summary>
    public Vector3 DrawnOffset { get; set; }

    /// <summary>The turn that goes with <see cref="DrawnOffset"/>.</summary>
    public Quaternion DrawnTurn { get; set; } = Quaternion.Identity;

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation, FieldOfView, Aspect, Near, Far);

    public Viewpoint DrawnViewpoint => Viewpoint with
    {
        Position = Owner.Position + Vector3.Transform(DrawnOffset, Owner.Rotation),
        Rotation = Owner.Rotation * DrawnTurn,
    };

    /// <summary>X and Y run from 0 to 1 from the bottom left; Z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.WorldToViewport(point);

    /// <summary>X and Y are pixels from the bottom left; Z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The ray through a point of the picture, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var throughPoint = (Viewpoint with { Position = Vector3.Zero }).ViewportToWorld(new Vector3(point, 1));
        return new Ray(Owner.Position + (throughPoint * Near), throughPoint);
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}

/// <summary>The look of outlines that show through walls.</summary>
/// <param name="Color0">For renderers whose <see cref="MeshRenderer.Outline"/> is 0.</param>
/// <param name="Color1">For those whose outline is 1.</param>
/// <param name="Thickness">The line's width in pixels.</param>
/// <param name="Intensity">The line's brightness; 0.5 shows the colour as given.</param>
/// <param name="Fill">How much of the colour covers the inside.</param>
/// <param name="IsAdditive">Whether the colour is added to the picture instead of covering it.</param>
/// <param name="HasCorners">Whether the line is also measured along the diagonals, which squares its corners.</param>
/// <param name="CullsBackFaces">Whether faces turned away are left out of the shape.</param>
public readonly record struct OutlineStyle(
    Color Color0,
    Color Color1,
    float Thickness = 2.5f,
    float Intensity = 0.5f,
    float Fill = 0.2f,
    bool IsAdditive = false,
    bool HasCorners = false,
    bool CullsBackFaces = true);
