/*
 * Smooths a body's speed from frame to frame and writes it to the animator together with the
 * direction. Update is meant to run once a frame, since each call moves the speed on by
 * Time.Delta.
 */
namespace Core.Players;

/// <summary>Turns movement input and flags into the parameters of a body's animator.</summary>
public sealed class BodyMovementParameters
{
    public const int UpperLayerIndex = 1;
    public const float FullSpeed = 3;

    private const float VelocityLerpValue = 15;
    private const float StrafeThreshold = 0.15f;

    private float _velocity;

    public Vector2 Direction { get; set; }

    public static void SetFlag(Animator animator, EAnimationType type, bool state)
    {
        // ArmedRifle needs the upper layer's weight as well as its bool.
        if (type == EAnimationType.ArmedRifle)
        {
            animator.SetLayerWeight(UpperLayerIndex, state ? 1 : 0);
        }

        animator.Parameters.SetBool(AnimatorIds.Of(type), state);
    }

    public void Update(AnimationParameters parameters)
    {
        var size = Vector2.Abs(Direction);
        // Sideways input sets the speed when there is hardly any forward input: (-1, 0) aims at
        // -3, but (0.1, 0.12) still goes by Y and aims at 0.36.
        var isStrafing = size.Y < StrafeThreshold && size.X > size.Y;
        var target = (isStrafing ? Direction.X : Direction.Y) * FullSpeed;
        // At 60 frames a second the factor is 15 / 60 = 0.25, so the first step from 0 towards 3
        // gives 0.75.
        _velocity = Maths.Lerp(_velocity, target, Time.Delta * VelocityLerpValue);
        parameters.SetFloat(AnimatorIds.Direction, Direction.X);
        parameters.SetFloat(AnimatorIds.Velocity, _velocity);
    }
}
