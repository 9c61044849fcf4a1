namespace Game.Common.Components;

/// <summary>Runs an image's opacity back and forth along a curve.</summary>
public sealed class ImageFlicker : Component
{
    private Image? _image;
    private float _timer;
    private bool _isForward;

    public Curve AnimationCurve { get; init; } = Curve.Eased((0, 0), (1, 1));

    public void StartFlicking(Image image) => (_image, _isForward, _timer) = (image, true, AnimationCurve.Keys[0].Time);

    protected override void OnUpdate()
    {
        if (_image is null)
        {
            return;
        }

        _timer += _isForward ? Time.Delta : -Time.Delta;
        _image.Opacity = AnimationCurve.Evaluate(_timer);

        // Turning by the end that was passed, because a short frame after a long one may still lie beyond it.
        _isForward = _timer <= AnimationCurve.Keys[0].Time || (_isForward && _timer < AnimationCurve.Keys[^1].Time);
    }
}
