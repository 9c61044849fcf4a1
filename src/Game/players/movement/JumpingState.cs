/*
 * Pushes the body up once on entry, then steers it in the air until it lands, falls or meets the
 * water. For the first half second none of these exits is tested.
 */
using Core.Players;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig.Shake;
using Game.Common.Input;

namespace Core.Characters;

public sealed class JumpingState(GlidingSettings gliding, ICharacterContextHelper helper, IShakeCameraController shakeCamera)
    : ACharacterState(ECharacterState.Jumping)
{
    private const float ShortestJump = 0.5f;
    private static readonly ShakeId LandingShake = new("Landing");

    public override void Enter(CharacterContext context)
    {
        context.BodyView.PlayerBodyController.Jump(context.Character.CurrentModel.JumpForce);
        Animate(context, EAnimationState.Jump);
        // Just after take-off the body is still close to the ground; without the pause the landing
        // test could end the jump at once.
        context.Pause = ShortestJump;
    }

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        helper.Move(context);
        helper.Rotate(context);

        if (WaitOutPause(context, deltaTime))
        {
            return Id;
        }

        if (IsLowerThan(context, gliding.HeightFromJump))
        {
            // Bots share this state, so without the check their landings would shake the player's
            // camera as well.
            if (context.Player.Type == EPlayerType.Local)
            {
                shakeCamera.Shake(LandingShake, 0);
            }

            return ECharacterState.OnGround;
        }

        // A jump that is still high once the pause is over, as from a cliff, goes on as a fall,
        // from which a glide can open.
        if (IsHigherThan(context, gliding.HeightToFalling))
        {
            return ECharacterState.Falling;
        }

        return helper.IsPlayerUnderWater(context) ? ECharacterState.Water : Id;
    }
}
