/*
 * Turns pointer events on a widget into calls on the drag target given to Init; until there is
 * one, drags are ignored.
 */
namespace Game.Common.Components;

/// <summary>Passes the sideways part of a drag on its widget to a target.</summary>
public sealed class DragHandlerComponent : Component, IDragReceiver
{
    private IDragTarget? _target;
    private Vector2 _startingPosition;

    public void Init(IDragTarget target) => _target = target;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _startingPosition = pointer.Position;
        _target?.BeginDrag();
    }

    /// <summary>
    /// Sends the starting and the present position, not the last step, so the target can work out
    /// its rotation without summing steps.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => _target?.DragRotation(_startingPosition.X, pointer.Position.X);

    public void OnEndDrag(PointerEvent pointer) => _target?.EndDrag(_startingPosition.X, pointer.Position.X);

    protected override void OnCreate() => Owner.Get<Widget>().TakesHits = true;
}
