namespace Game.Common.Windows;

/// <summary>A bar that shows only while stamina is missing, and blinks when the player is out of breath.</summary>
public sealed class StaminaPanelView : Component
{
    private const float Smoothing = 0.5f;
    private const float FadeSeconds = 0.5f;

    private float _amount = 1;
    private float _fillAmount = 1;
    private bool _isOverdrive;
    private float _cycle;
    private bool _isVisible;
    private float _isVisibleTime = -FadeSeconds;

    public required Image Bar { get; init; }
    public required Widget Group { get; init; }

    /// <summary>From the smoothed fill to the image's. Its result feeds back into the smoothing, so keep it near the identity.</summary>
    public required Curve GlowCompensationCurve { get; init; }

    public required Gradient Colors { get; init; }
    public required Gradient Overdrive { get; init; }
    public float BlinkPeriod { get; init; } = 1;

    public void SetValue(float amount) => _amount = amount;

    public void SetOverdrive(bool isOverdrive) => _isOverdrive = isOverdrive;

    public void SetVisibility(bool isVisible)
    {
        if (isVisible != _isVisible)
        {
            (_isVisible, _isVisibleTime) = (isVisible, _cycle);
        }
    }

    protected override void OnUpdate()
    {
        _fillAmount = Bar.FillAmount + (_amount - _fillAmount) * Smoothing;
        Bar.FillAmount = GlowCompensationCurve.Evaluate(_fillAmount);
        _cycle += Time.Delta;

        var blink = _isOverdrive ? float.SinPi(_cycle % BlinkPeriod / BlinkPeriod) : 0;
        Bar.Color = Color.Lerp(Colors.Evaluate(_fillAmount), Overdrive.Evaluate(_isOverdrive ? 1 : 0), blink);

        var faded = Maths.Clamp01((_cycle - _isVisibleTime) / FadeSeconds);
        Group.Opacity = _isVisible ? faded : 1 - faded;
    }
}
