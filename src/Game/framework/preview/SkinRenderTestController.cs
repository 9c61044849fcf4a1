namespace Game.Common;

/// <summary>A test stand that shows one skin in a preview.</summary>
public sealed class SkinRenderTestController : SceneBehaviourView
{
    public required RenderTextureProvider Provider { get; init; }
    public required PlayerSkinBox SkinBox { get; init; }
    public required Template Skin { get; init; }

    protected override void OnCreate()
    {
        Provider.Init(SkinBox.Camera);
        SkinBox.SetSkin(Skin);
    }
}
