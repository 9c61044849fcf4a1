using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>Feeds the move and look axes. A second touch of the stick, or the sprint key, sprints.</summary>
public sealed class TouchInputPanelPresenter(
    TouchInputPanelView view,
    PlayerControls controls,
    IPassThroughMediator mediator,
    ITouchPriorityController priority) : APanelPresenter<TouchInputPanelView>(view), IHudPanelPresenter, IDisposable
{
    private const float DoubleTouchSeconds = 0.1f;

    private readonly KeyboardSprint _keyboardSprint = new(controls);
    private float _lastTouch = float.NegativeInfinity;
    private bool _sprinted;

    public EPanelType Type => EPanelType.TouchInputPanel;

    public override void Listen()
    {
        View.Listen(mediator, priority, controls.Move, controls.Look, OnMoveTouch);
        View.KeysRead += _keyboardSprint.Update;
        _keyboardSprint.Listen();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _keyboardSprint.Unlisten();
    }

    // The controls outlive the scene, and must keep neither a listener nor a deflection of it.
    public void Dispose() => Unlisten();

    private void OnMoveTouch(EButtonState state)
    {
        if (state == EButtonState.Press && Time.Real - _lastTouch < DoubleTouchSeconds)
        {
            _sprinted = true;
            controls.Sprint.Fire(true);
        }
        else if (state == EButtonState.Release && _sprinted)
        {
            controls.Sprint.Fire(false);
            _sprinted = false;
        }

        _lastTouch = Time.Real;
    }
}
