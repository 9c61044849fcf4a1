/*
 * Moves a falling body by its controls until it lands, opens a glide or meets the water. The
 * checks run in that order, so the ground wins over the other two.
 */
using Core.Players;
using Game.Common.Input;

namespace Core.Characters;

public sealed class FallingState(GlidingSettings gliding, ICharacterContextHelper helper) : ACharacterState(ECharacterState.Falling)
{
    private const float SecondsBeforeGlide = 1;
    private const float ForwardInputToGlide = 0.5f;

    public override void Enter(CharacterContext context)
    {
        Animate(context, EAnimationState.IsFalling);
        // States are shared and a participant falls many times, so the time must restart with each
        // fall.
        context.FallingTime = 0;
    }

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        helper.Move(context);
        helper.Rotate(context);
        context.FallingTime += deltaTime;

        if (IsLowerThan(context, gliding.HeightToGround))
        {
            return ECharacterState.OnGround;
        }

        if (IsHigherThan(context, gliding.HeightToGlide) && WantsToGlide(context))
        {
            return ECharacterState.Gliding;
        }

        return helper.IsPlayerUnderWater(context) ? ECharacterState.Water : Id;
    }

    /// <summary>
    /// Both limits are strict: after 1.2 seconds a forward input of 0.6 opens the glide, while 0.5
    /// does not.
    /// </summary>
    private static bool WantsToGlide(CharacterContext context) =>
        context.FallingTime > SecondsBeforeGlide && context.Controls.Move.Y > ForwardInputToGlide;
}
