using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>Holds the stick and the pad, and moves the player by W, A, S and D while the stick is left alone.</summary>
public sealed class TouchInputPanelView : APanelViewTemplate
{
    private IPassThroughMediator? _mediator;
    private IDoubleAxis? _move;

    /// <summary>Raised every frame with the direction of the movement keys and whether the sprint key is held.</summary>
    public event Action<Vector2, bool>? KeysRead;

    public required TouchMoveJoystickBehaviour MoveStick { get; init; }
    public required TouchLookJoystickBehaviour LookPad { get; init; }

    protected override int UpdateOrder => UpdateOrders.Keyboard;

    public void Listen(
        IPassThroughMediator mediator,
        ITouchPriorityController priority,
        IDoubleAxis move,
        IDoubleAxis look,
        Action<EButtonState> onMoveTouch)
    {
        _mediator = mediator;
        _move = move;

        // Beneath the other panels, so that their buttons get a touch before the pad does.
        Owner.SiblingIndex = 0;
        mediator.Register(LookPad);
        MoveStick.Listen(move, onMoveTouch, mediator: null);
        LookPad.Listen(look, priority, mediator);
    }

    public override void Unlisten()
    {
        _mediator?.Unregister(LookPad);
        MoveStick.Unlisten();
        LookPad.Unlisten();
        _move = null;
        KeysRead = null;
    }

    protected override void OnUpdate()
    {
        var keys = new Vector2(IsDown(Key.D) ? 1 : IsDown(Key.A) ? -1 : 0, IsDown(Key.S) ? -1 : IsDown(Key.W) ? 1 : 0);
        _move?.Set(keys.X, keys.Y);
        KeysRead?.Invoke(keys, IsDown(Key.LeftShift));

        // Taken like any hotkey, or the debug keyboard would start a sprint of its own.
        Keyboard.Consume(Key.LeftShift);
    }

    private static bool IsDown(Key key) => Keyboard.IsDown(key) && Host.Current.Ui is { IsTyping: false, IsInputEnabled: true };
}
