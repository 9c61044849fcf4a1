/*
 * Sends pointer events straight to a fire button and a look pad to check how they share fingers.
 * The mediator passes drags on the button through to the pad, which writes them to the look axis.
 * Values are read after a step, since the axis is updated by the frame.
 */
using Game.Common.Input;
using Tests;

namespace Game.Tests;

public sealed class TouchTests : HostTest
{
    private readonly DoubleAxis _look = new();
    private readonly PassThroughButton _fire;
    private readonly TouchLookJoystickBehaviour _pad;
    private bool _isFiring;

    public TouchTests()
    {
        var area = new SceneObject("Pad").Add(new Widget());
        _pad = area.Owner.Add(new TouchLookJoystickBehaviour { TouchObject = area });
        _fire = new SceneObject("Fire").Add(new Widget()).Owner.Add<PassThroughButton>();
        var (mediator, priority) = (new PassThroughMediator(), new TouchPriorityController());
        mediator.Register(_pad);
        priority.SetLowPriorityControl(_fire.Owner);
        _pad.Listen(_look, priority, mediator);
        _fire.Listen(mediator);
        _fire.ListenPress(isPressed => _isFiring = isPressed);
        Host.Input.Press(Key.LeftAlt);
    }

    [Fact]
    public void The_firing_finger_turns_the_view_until_another_takes_the_pad()
    {
        _fire.OnPointerDown(Finger(1, _fire));
        Assert.Equal(0.5f, LookAfterDrag(), 1e-4f);

        // A second finger on the pad takes over, so drags of the firing finger stop turning the
        // view until it lifts.
        _pad.OnPointerDown(Finger(2, _pad));
        Assert.Equal(0, LookAfterDrag());

        _pad.OnPointerUp(Finger(2, _pad));
        Assert.Equal(0.5f, LookAfterDrag(), 1e-4f);
        Assert.True(_isFiring);

        // Without a new drag the axis falls back to zero, so the view does not keep turning.
        Step();
        Assert.Equal(0, _look.X);

        float LookAfterDrag()
        {
            // A drag of 40 pixels reads as 0.5 on the axis when it gets through.
            _fire.OnDrag(Finger(1, _fire) with { Delta = new(40, 0) });
            Step();
            return _look.X;
        }
    }

    [Fact]
    public void A_fire_button_hidden_while_held_is_up_when_it_returns()
    {
        _fire.OnPointerDown(Finger(1, _fire));
        Step();
        Assert.True(_isFiring);

        // No pointer-up is sent, so hiding the button has to release it by itself.
        _fire.Owner.IsActive = false;
        _fire.Owner.IsActive = true;
        Step();

        Assert.False(_isFiring);
    }

    private static PointerEvent Finger(int id, Component on) => new(id, Vector2.Zero, Vector2.Zero, 1, on.Owner);
}
