/*
 * Walks and turns the body by its controls, then lets AfterStep choose what follows: a ledge comes
 * before water, and water before a jump or sprint command.
 */
using Core.Players;
using Game.Common.Input;

namespace Core.Characters;

public sealed class GroundState(GlidingSettings gliding, ICharacterContextHelper helper)
    : AFootState(ECharacterState.OnGround, gliding, helper)
{
    public override void Enter(CharacterContext context) => Animate(context, EAnimationState.Idle);

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        Helper.Move(context);
        Helper.Rotate(context);
        return AfterStep(context, ECharacterCommand.Sprint, ECharacterState.Sprint);
    }
}
