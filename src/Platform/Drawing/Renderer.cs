namespace Platform.Drawing;

/// <summary>A component that is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Beyond this distance from the camera it is not drawn: small props and grass should set it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Its place in the stage's list, so that leaving takes no search.</summary>
    internal int StageIndex { get; set; } = -1;

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}

/// <summary>
/// Everything on and beneath this object is drawn in front of the world and casts no shadow, so hands never sink into walls.
/// </summary>
public sealed class FirstPersonRoot : Component
{
    protected override void OnEnable() => Stage.Current.FirstPersonRoots.Add(Owner);

    protected override void OnDisable() => Stage.Current.FirstPersonRoots.Remove(Owner);
}
