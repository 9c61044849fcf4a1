/*
 * Follows one button from press to release and tells the receivers in the scene about it. Update
 * runs the steps in order: a press picks one object for the press and click and one for the drag,
 * movement goes to the latter, and the release ends both. The two targets are kept until then, so
 * a gesture stays with the objects it began on even when the pointer leaves them.
 */
namespace Platform.Ui;

/// <summary>Turns the state of one mouse button into presses, drags and clicks.</summary>
internal sealed class PointerTrack(int id, Key button)
{
    private const float DragThreshold = 4;
    private const float RepeatSeconds = 0.35f;

    private bool _isDown;
    private bool _isDragging;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _downAt;
    private Vector2 _lastAt;
    private float _downTime = float.NegativeInfinity;
    private int _tapCount;

    /// <summary>The nearest object at or above the hit that has an enabled receiver.</summary>
    public static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class
    {
        while (hit is not null && hit.Find<T>() is not Component { IsEnabled: true })
        {
            hit = hit.Parent;
        }

        return hit;
    }

    public void Update(Vector2 position, SceneObject? under)
    {
        if (Keyboard.WasPressed(button))
        {
            // If the last gesture is still open, its receivers hear its end before the new press
            // replaces the targets.
            Cancel();
            Press(position, under);
        }

        if (!_isDown)
        {
            return;
        }

        Drag(Event(position, under));
        if (!Keyboard.IsDown(button))
        {
            Release(Event(position, under));
        }

        // Set only after the events are sent, as their Delta is measured from it.
        _lastAt = position;
    }

    /// <summary>Ends a gesture with no click and nothing under the pointer.</summary>
    public void Cancel()
    {
        if (_isDown)
        {
            // With nothing under the pointer no taker can match the pressed object, so no click
            // follows.
            Release(Event(_lastAt, null));
        }
    }

    /// <summary>
    /// A press receiver anywhere up the chain wins over a nearer object that hears only clicks.
    /// </summary>
    private static SceneObject? TakerOfPress(SceneObject? hit) => Nearest<IPressReceiver>(hit) ?? Nearest<IClickReceiver>(hit);

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (target?.Find<T>() is { } receiver)
        {
            Log.Guard((call, receiver, pointer), static sending => sending.call(sending.receiver, sending.pointer));
        }
    }

    private PointerEvent Event(Vector2 position, SceneObject? under) => new(id, position, position - _lastAt, _tapCount, under);

    private void Press(Vector2 position, SceneObject? under)
    {
        // Measured from press to press: within 0.35 seconds and 16 pixels of the last one, a count
        // of 1 becomes 2. The first press ever is infinitely late and counts as 1.
        var repeats = Time.Real - _downTime <= RepeatSeconds && Vector2.Distance(position, _downAt) <= 4 * DragThreshold;
        _tapCount = repeats ? _tapCount + 1 : 1;
        (_isDown, _isDragging, _downAt, _lastAt, _downTime) = (true, false, position, position, Time.Real);
        (_pressed, _dragged) = (TakerOfPress(under), Nearest<IDragReceiver>(under));
        Send<IPressReceiver>(_pressed, Event(position, under), static (receiver, pointer) => receiver.OnPointerDown(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_dragged is not { IsActiveInScene: true } || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        if (!_isDragging && Vector2.Distance(pointer.Position, _downAt) >= DragThreshold)
        {
            _isDragging = true;
            // Where one object takes both, it stays pressed and can still be clicked after the
            // drag.
            if (_pressed != _dragged)
            {
                // Dragging a list by one of its buttons lets go of the button.
                Send<IPressReceiver>(_pressed, pointer, static (receiver, pointer) => receiver.OnPointerUp(pointer));
                _pressed = null;
            }

            Send<IDragReceiver>(_dragged, pointer, static (receiver, pointer) => receiver.OnBeginDrag(pointer));
        }

        if (_isDragging)
        {
            Send<IDragReceiver>(_dragged, pointer, static (receiver, pointer) => receiver.OnDrag(pointer));
        }
    }

    private void Release(PointerEvent pointer)
    {
        _isDown = false;
        // Chosen before OnPointerUp runs, since that call may change the scene.
        var clicked = _pressed is { IsActiveInScene: true } && TakerOfPress(pointer.Under) == _pressed ? _pressed : null;
        Send<IPressReceiver>(_pressed, pointer, static (receiver, pointer) => receiver.OnPointerUp(pointer));
        Send<IClickReceiver>(clicked, pointer, static (receiver, pointer) => receiver.OnClick(pointer));
        Send<IDragReceiver>(_isDragging ? _dragged : null, pointer, static (receiver, pointer) => receiver.OnEndDrag(pointer));
        (_pressed, _dragged) = (null, null);
    }
}
