namespace Core.Characters;

public sealed class GroundState(GlidingSettings gliding, ICharacterContextHelper helper) : ACharacterState(ECharacterState.OnGround)
{
    public override void Enter(CharacterContext context) => Animate(context, EAnimationState.Idle);

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        helper.Move(context);
        helper.Rotate(context);

        if (IsHigherThan(context, gliding.HeightToFalling))
        {
            return ECharacterState.Falling;
        }

        if (helper.IsPlayerUnderWater(context))
        {
            return ECharacterState.Water;
        }

        return context.Controls.Command switch
        {
            ECharacterCommand.Jump => ECharacterState.Jumping,
            ECharacterCommand.Sprint => ECharacterState.Sprint,
            _ => Id,
        };
    }
}
