/*
 * Turns a drag into an axis value no longer than 1. Listen supplies the axis, pointer events store
 * the deflection in _pending, and OnUpdate writes it to the axis. Release and Unlisten both go
 * through LetGo, which zeroes the axis and puts the base back.
 */
namespace Game.Common.Input;

public enum EButtonState
{
    Press,
    Release,
    Drag,
}

/// <summary>The move stick. Its base jumps under the finger, and its knob springs back when the finger lifts.</summary>
public sealed class TouchMoveJoystickBehaviour : Component, ITouchObject
{
    private const float SpringSeconds = 0.5f;

    private Vector2 _home;
    private Vector2 _pending;
    private bool _isDragged;
    private IDoubleAxis? _axis;
    private Action<EButtonState>? _onTouch;
    private IPassThroughMediator? _mediator;

    /// <summary>The base, which is also the area that takes touches.</summary>
    public required Widget TouchObject { get; init; }

    public required Widget Stick { get; init; }
    /// <summary>
    /// Both the farthest the knob moves from its centre and the distance that counts as full
    /// deflection.
    /// </summary>
    public float Radius { get; init; } = 80;

    /// <summary>Whether the axis is written even while nobody touches the stick.</summary>
    public bool Continuous { get; init; }

    protected override int UpdateOrder => UpdateOrders.Controls;

    public void Listen(IDoubleAxis axis, Action<EButtonState> onTouch, IPassThroughMediator? mediator) =>
        (_axis, _onTouch, _mediator) = (axis, onTouch, mediator);

    public void Unlisten()
    {
        // Has to come before the fields are cleared, since it zeroes the axis through _axis.
        LetGo();
        Stick.AnchoredPosition = Vector2.Zero;
        (_axis, _onTouch, _mediator) = (null, null, null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_axis is null)
        {
            return;
        }

        _isDragged = true;
        // A spring still running from the last release would pull the knob away from the finger.
        Stick.KillTweens();
        // The base moves before MoveKnob, which measures the finger relative to it.
        TouchObject.Position = pointer.Position;
        _mediator?.OnPointerDown(this, pointer);
        MoveKnob(pointer);
        _onTouch?.Invoke(EButtonState.Press);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragged)
        {
            MoveKnob(pointer);
            _onTouch?.Invoke(EButtonState.Drag);
            _mediator?.OnDrag(this, pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        LetGo();
        // Started after LetGo, which kills the knob's tweens and would stop this one.
        Stick.TweenAnchoredPosition(Vector2.Zero, SpringSeconds).With(Ease.ElasticOut);
        _onTouch?.Invoke(EButtonState.Release);
        _mediator?.OnPointerUp(this, pointer);
    }

    protected override void OnCreate()
    {
        _home = TouchObject.AnchoredPosition;
        Stick.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_isDragged || Continuous)
        {
            _axis?.Set(_pending.X, _pending.Y);
        }
    }

    protected override void OnDestroy() => Stick.KillTweens();

    private void MoveKnob(PointerEvent pointer)
    {
        // With a Radius of 80, a finger at (120, 0) is clamped to (80, 0) and gives (1, 0); one at
        // (40, 0) gives (0.5, 0).
        Stick.AnchoredPosition = TouchObject.ToLocal(pointer.Position).ClampLength(Radius);
        _pending = Stick.AnchoredPosition / Radius;
    }

    private void LetGo()
    {
        _isDragged = false;
        _pending = Vector2.Zero;
        // Written at once, because OnUpdate stops writing when the drag ends unless Continuous is
        // set, and the last deflection would remain.
        _axis?.Set(0, 0);
        TouchObject.AnchoredPosition = _home;
        Stick.KillTweens();
    }
}
