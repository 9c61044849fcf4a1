namespace Core.OutlineEffect;

public sealed class OutlineSettings
{
    /// <summary>How long a teammate stays outlined, in seconds.</summary>
    public float OutlineTime { get; set; } = 3;

    /// <summary>In pixels of a screen that is 360 high.</summary>
    public float LineThickness { get; set; } = 1.25f;

    public float LineIntensity { get; set; } = 0.5f;
    public float FillAmount { get; set; } = 0.2f;

    /// <summary>The colour of teammates, which is drawn multiplied by itself.</summary>
    public Color LineColor0 { get; set; } = new(1, 0, 0);

    /// <summary>The colour of enemies, drawn multiplied by itself.</summary>
    public Color LineColor1 { get; set; } = new(0, 1, 0);

    public bool AdditiveRendering { get; set; }
    public bool BackfaceCulling { get; set; } = true;
    public bool CornerOutlines { get; set; }
}

/// <summary>Marks the renderer on its object as a part of a body that can be outlined.</summary>
public sealed class OutlineView : Component
{
    public MeshRenderer Renderer => field ??= Owner.Get<MeshRenderer>();

    /// <summary>0 for a teammate, 1 for an enemy.</summary>
    public int ColorId { get; set; }
}

/// <summary>Has its camera draw outlines that show through walls, for as long as it is enabled.</summary>
public sealed class OutlineCameraEffect : Component
{
    private const float ReferenceHeight = 360;

    private OutlineSettings _settings = new();

    public bool ScaleWithScreenSize { get; set; } = true;

    private Camera Camera => field ??= Owner.Get<Camera>();

    private float Thickness => !ScaleWithScreenSize ? _settings.LineThickness
        : Screen.Size.Y < ReferenceHeight ? 1
        : _settings.LineThickness * Screen.Size.Y / ReferenceHeight;

    public static void AddOutline(OutlineView view) => view.Renderer.Outline =
        view.ColorId is 0 or 1 ? view.ColorId : throw new ArgumentException("The colorId must be 0 or 1.", nameof(view));

    public static void RemoveOutline(OutlineView view) => view.Renderer.Outline = null;

    public void SetSettings(OutlineSettings settings) => _settings = settings;

    protected override void OnLateUpdate() => Camera.Outlines = new OutlineStyle(
        _settings.LineColor0 * _settings.LineColor0,
        _settings.LineColor1 * _settings.LineColor1,
        Thickness,
        _settings.LineIntensity,
        _settings.FillAmount,
        _settings.AdditiveRendering,
        _settings.CornerOutlines,
        _settings.BackfaceCulling);

    protected override void OnDisable() => Camera.Outlines = null;
}
