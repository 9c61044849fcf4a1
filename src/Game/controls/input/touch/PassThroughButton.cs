/*
 * Acts as a press button and forwards its pointer events to a mediator, naming itself as sender so
 * that the mediator can leave it out.
 */
using Game.Common.Components;

namespace Game.Common.Input;

/// <summary>The fire button: its touches also reach the look pad.</summary>
public sealed class PassThroughButton : PressButton, ITouchObject
{
    private IPassThroughMediator? _mediator;

    public void Listen(IPassThroughMediator mediator) => _mediator = mediator;

    public override void Unlisten()
    {
        base.Unlisten();
        // From here on touches reach only the base button, until Listen supplies a mediator again.
        _mediator = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _mediator?.OnPointerDown(this, pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _mediator?.OnPointerUp(this, pointer);
    }

    public void OnDrag(PointerEvent pointer) => _mediator?.OnDrag(this, pointer);
}
