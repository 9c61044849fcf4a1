namespace Game.Common.Cameras.Rig;

/// <summary>Marks the camera that draws the game, and tells the rig how to blend to the next view.</summary>
public sealed class RigMainCameraBehaviour : Component
{
    public static readonly CameraBlendDefinition DefaultBlend = new(BlendStyle.Cut, 0);

    public required CameraDirector Director { get; init; }
    public CameraBlendConfig? BlendConfig { get; init; }

    public void SetDefaultBlend() => Apply(DefaultBlend);

    public void SetCurrentBlendFromConfig(CameraId from, CameraId to)
    {
        if (BlendConfig is not null)
        {
            Apply(BlendConfig.GetBlendDefinition(from, to) ?? DefaultBlend);
        }
    }

    protected override void OnCreate() => SetDefaultBlend();

    private void Apply(CameraBlendDefinition blend) => Director.DefaultBlend = new CameraBlend(blend.Style, blend.Time);
}
