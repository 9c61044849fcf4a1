namespace Game.Common.Input;

/// <summary>The look pad. Its axis carries one frame's motion of a finger on it, or of the captured mouse.</summary>
public sealed class TouchLookJoystickBehaviour : Component, ITouchObject
{
    private Vector2 _pending;
    private bool _wasCaptured;
    private IDoubleAxis? _axis;
    private ITouchPriorityController? _priority;
    private IPassThroughMediator? _mediator;

    public required Widget TouchObject { get; init; }

    /// <summary>The motion, in pixels, that deflects the axis fully.</summary>
    public float Radius { get; init; } = 80;

    /// <summary>Whether the axis is written even while nobody touches the pad.</summary>
    public bool Continuous { get; init; }

    protected override int UpdateOrder => UpdateOrders.Controls;

    public void Listen(IDoubleAxis axis, ITouchPriorityController priority, IPassThroughMediator? mediator)
    {
        (_axis, _priority, _mediator) = (axis, priority, mediator);
        priority.Init(TouchObject);
        Host.Current.Ui.Cursor.Capture(this, wanted: true);
    }

    public void Unlisten()
    {
        Rest();
        (_axis, _mediator) = (null, null);
        _priority?.Clear();
        Host.Current.Ui.Cursor.Capture(this, wanted: false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_axis is not null)
        {
            _priority!.OnPointerDown(pointer.Id, pointer.Under);
            _mediator?.OnPointerDown(this, pointer);
            _pending = pointer.Delta / Radius;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_axis is not null && _priority!.IsPriorityPointer(pointer.Id))
        {
            _pending = pointer.Delta / Radius;
            _mediator?.OnDrag(this, pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _priority?.OnPointerUp(pointer.Id);
        if (_priority?.IsAnyPointerDown() != true)
        {
            Rest();
            _mediator?.OnPointerUp(this, pointer);
        }
    }

    protected override void OnUpdate()
    {
        if (_axis is null)
        {
            return;
        }

        if (Mouse.IsCaptured)
        {
            // No finger is on the pad now, whatever was down when it began to listen.
            _priority!.Clear();
            _pending = Host.Current.Ui.Cursor.LookDelta / Radius;
        }

        if (Mouse.IsCaptured || _wasCaptured || Continuous || _priority!.IsAnyPointerDown())
        {
            _axis.Set(_pending.X, _pending.Y);
            _pending = Vector2.Zero;
        }

        _wasCaptured = Mouse.IsCaptured;
    }

    private void Rest()
    {
        _pending = Vector2.Zero;
        _axis?.Set(0, 0);
    }
}
