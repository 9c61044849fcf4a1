using Core.Players;
using Game.Common.Input;

namespace Core.Characters;

/// <summary>A steered descent: looking sideways turns, looking down dives. It moves the body directly, not by forces.</summary>
public sealed class GlidingState(GlidingSettings gliding, ICharacterContextHelper helper) : ACharacterState(ECharacterState.Gliding)
{
    private const float ShortestGlide = 0.1f;
    private const float LookForFullSteering = 100;

    // The steering keeps a share of itself each frame and takes in the frame's look; both are tuned at this frame rate, and
    // at any other the same steady sweep of the mouse holds the same steering, so the glide turns alike.
    private const float TunedFrameSeconds = 1f / 30;

    public override void Enter(CharacterContext context)
    {
        context.Pause = ShortestGlide;
        Animate(context, EAnimationState.IsAirdrop);
    }

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        Glide(context, deltaTime);

        if (helper.IsPlayerUnderWater(context))
        {
            return ECharacterState.Water;
        }

        if (WaitOutPause(context, deltaTime))
        {
            return Id;
        }

        return IsLowerThan(context, gliding.HeightToFalling) ? ECharacterState.Falling : Id;
    }

    private void Glide(CharacterContext context, float deltaTime)
    {
        var controls = context.Controls;
        var view = context.BodyView;
        var body = view.PlayerBodyController;
        var frames = deltaTime / TunedFrameSeconds;
        var damping = new Vector2(gliding.HorizontalDamping, gliding.VerticalDamping);
        var look = new Vector2(controls.LookDelta.X, controls.LookDelta.Y) * new Vector2(Intake(damping.X, frames), Intake(damping.Y, frames));
        var steering = Vector2.Clamp(controls.Gliding + look / LookForFullSteering, -Vector2.One, Vector2.One);

        // Gravity still pulls at the body, and a free fall on top of the glide would drown out the steering.
        body.Stop();

        var velocity = body.Rotation * new Vector3(0, -FallingSpeed(steering.Y), GlideSpeed(steering.Y, controls.Move.Y));
        view.PlayerBodyView.MoveTransform(body.Position + velocity * deltaTime);
        view.PlayerBodyView.Rotate(body.Rotation * Quaternion.Euler(0, steering.X * gliding.RotateAngle * deltaTime, 0));
        view.AnimatorController.SetMoveDirection(-steering);
        view.AnimatorController.SetLookPoint(controls.LookAt);
        controls.Gliding = steering * new Vector2(MathF.Pow(damping.X, frames), MathF.Pow(damping.Y, frames));
    }

    private static float Intake(float damping, float frames) =>
        damping >= 1 || frames <= 0 ? 1 : (1 - MathF.Pow(damping, frames)) / (frames * (1 - damping));

    private float FallingSpeed(float climb)
    {
        var dive = gliding.FallingVerticalLookRatio.Evaluate((1 - climb) / 2);
        return gliding.FallingSpeed * (dive * (1 - gliding.PreventFallingRatio) + gliding.PreventFallingRatio);
    }

    private float GlideSpeed(float climb, float throttle) =>
        throttle * (throttle > 0 ? gliding.GlideAcceleration : gliding.GlideDeceleration)
        + gliding.GlideSpeed * (1 + climb * gliding.GlideAccelerationByAngleRatio);
}
