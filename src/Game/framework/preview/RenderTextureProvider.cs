namespace Game.Common;

/// <summary>Shows what a camera sees in an image, pixel for pixel. Only one preview is drawn at a time.</summary>
public sealed class RenderTextureProvider : Component
{
    private Camera? _camera;

    /// <summary>Its size is the size of the preview.</summary>
    public required Image Image { get; init; }

    public void Init(Camera camera)
    {
        Scenes.Current.FindAll<RenderTextureProvider>(includeInactive: true).ForEach(provider => provider.CleanUp());
        var size = Vector2.Max(Image.Rect.Size * Canvas.ScaleFactor, Vector2.One);
        _camera = camera;
        camera.Target = new CameraPicture((int)size.X, (int)size.Y) { Repeats = false };
        camera.IsEnabled = true;
        Image.Sprite = new Sprite(camera.Target);
        Image.IsEnabled = true;
    }

    protected override void OnDisable() => CleanUp();

    // A camera without a target would take over the screen, so it is switched off with its picture.
    private void CleanUp()
    {
        if (_camera is null)
        {
            return;
        }

        (_camera.IsEnabled, _camera.Target) = (false, null);
        (Image.IsEnabled, Image.Sprite) = (false, null);
        _camera = null;
    }
}
