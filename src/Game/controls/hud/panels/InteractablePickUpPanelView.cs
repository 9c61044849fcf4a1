using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>An unseen layer behind the HUD that reports double taps. Its key stands for one at the centre of the screen.</summary>
public sealed class InteractablePickUpPanelView : APanelViewTemplate, ITouchObject
{
    private Action<Vector2>? _onDoubleTap;
    private IPassThroughMediator? _mediator;

    public required Button TakeAimed { get; init; }

    public void Listen(Action<Vector2> onDoubleTap, IPassThroughMediator mediator)
    {
        (_onDoubleTap, _mediator) = (onDoubleTap, mediator);
        mediator.Register(this);
        TakeAimed.ListenClick(() => onDoubleTap(Screen.Size / 2));
        Owner.SiblingIndex = 0;
    }

    public override void Unlisten()
    {
        _mediator?.Unregister(this);
        (_onDoubleTap, _mediator) = (null, null);
        TakeAimed.Unlisten();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.TapCount == 2)
        {
            _onDoubleTap?.Invoke(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer) { }
}
