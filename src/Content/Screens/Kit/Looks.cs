namespace Content.Screens;

/// <summary>Lightens a control's face under the pointer, darkens it when pressed, and fades the control when it is disabled.</summary>
internal sealed class ControlLook(Control control, Graphic face) : Component
{
    private const float DisabledOpacity = 0.4f;
    private const float ChangePerSecond = 4;

    private float _light = 1;
    private bool _isDisabled;

    /// <summary>A part that the fade of the disabled control leaves alone, for one that dims itself.</summary>
    public Widget? Unfaded { get; set; }

    private float Fade => _isDisabled ? DisabledOpacity : 1;

    protected override void OnLateUpdate()
    {
        var state = control.State;
        var lift = face.Color.R + face.Color.G + face.Color.B > 1.5f ? 1.1f : 1.3f;
        _light = state == ControlState.Pressed
            ? 0.78f
            : Maths.MoveTowards(_light, state == ControlState.Hovered ? lift : 1, ChangePerSecond * Time.RealDelta);

        // A panel on show in the world cannot be used there, but should not look switched off.
        if (_isDisabled != (state == ControlState.Disabled && Owner.FindInParents<Canvas>() is not { IsInWorld: true }))
        {
            _isDisabled = !_isDisabled;
            FadeParts();
        }

        face.Tint = Color.White.Shade(_light).WithAlpha(Unfaded is null ? 1 : Fade);
    }

    private void FadeParts()
    {
        if (Unfaded is null)
        {
            control.Widget.Opacity = Fade;
            return;
        }

        foreach (var child in control.Owner.Children)
        {
            if (child.Find<Widget>() is { } part && part != Unfaded)
            {
                part.Opacity = Fade;
            }
        }
    }

    protected override void OnDisable() => _light = 1;
}

/// <summary>Shows a yes or no as a quick glide between 0 and 1.</summary>
internal sealed class SwitchLook(Func<bool> isOn, Action<float> show) : Component
{
    private const float Seconds = 0.1f;

    private float? _shown;

    protected override void OnLateUpdate()
    {
        var target = isOn() ? 1 : 0;
        if (_shown != target)
        {
            _shown = Maths.MoveTowards(_shown ?? target, target, Time.RealDelta / Seconds);
            show(_shown.Value);
        }
    }

    protected override void OnDisable() => _shown = null;
}

internal sealed class SliderLook(Slider slider, Image fill, Widget knob) : Component
{
    protected override void OnLateUpdate()
    {
        fill.FillAmount = slider.Fraction;
        knob.AnchorMin = knob.AnchorMax = new Vector2(slider.Fraction, 0.5f);
    }
}

/// <summary>A thin bar that tells which part of a scroll view's content is in view.</summary>
internal sealed class ScrollLook(ScrollView scroll, Widget thumb) : Component
{
    protected override void OnLateUpdate()
    {
        var (range, length) = (scroll.Range, scroll.VisibleFraction);
        var start = range > 0 ? scroll.Offset / range * (1 - length) : 0;
        thumb.Opacity = range > 0 ? 1 : 0;
        thumb.AnchorMin = scroll.IsHorizontal ? new Vector2(start, 0) : new Vector2(1, 1 - start - length);
        thumb.AnchorMax = scroll.IsHorizontal ? new Vector2(start + length, 0) : new Vector2(1, 1 - start);
    }
}

/// <summary>Brings a window above its siblings whenever it is shown, and lets its panel slide in.</summary>
internal sealed class Entrance(Widget panel) : Component
{
    private const float Seconds = 0.16f;
    private const float Rise = 14;

    protected override void OnEnable()
    {
        Owner.MoveToFront();
        panel.KillTweens();
        Show(0);
        Tween.Run(panel, Seconds, Show);
    }

    private void Show(float progress) => (panel.Opacity, panel.AnchoredPosition) = (progress, new Vector2(0, (progress - 1) * Rise));
}

internal sealed class Spin(Widget widget, float degreesPerSecond) : Component
{
    protected override void OnLateUpdate() => widget.SetAngle(Time.Real * degreesPerSecond % 360);
}
