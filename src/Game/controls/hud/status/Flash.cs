namespace Game.Common.Windows;

/// <summary>Shows its image in full and lets it fade. Whenever it is enabled, it starts unseen.</summary>
public sealed class Flash(Image image) : Component
{
    private float _seconds = 1;

    public Image Image => image;

    public void Play(float seconds) => (image.Opacity, _seconds) = (1, MathF.Max(seconds, float.Epsilon));

    protected override void OnEnable() => image.Opacity = 0;

    protected override void OnUpdate() => image.Opacity = MathF.Max(0, image.Opacity - Time.Delta / _seconds);
}
