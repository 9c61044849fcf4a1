using Game.Common.Input;

namespace Core.Characters;

/// <summary>A state of a body on its feet, which it leaves for a fall from a ledge, the water, a jump or another gait.</summary>
public abstract class AFootState(ECharacterState id, GlidingSettings gliding, ICharacterContextHelper helper) : ACharacterState(id)
{
    protected ICharacterContextHelper Helper => helper;

    /// <summary>Where a step leads: off a ledge, into the water, up in a jump, or to <paramref name="next"/> on <paramref name="command"/>.</summary>
    protected ECharacterState AfterStep(CharacterContext context, ECharacterCommand command, ECharacterState next)
    {
        if (IsHigherThan(context, gliding.HeightToFalling))
        {
            return ECharacterState.Falling;
        }

        if (helper.IsPlayerUnderWater(context))
        {
            return ECharacterState.Water;
        }

        var given = context.Controls.Command;
        return given == ECharacterCommand.Jump ? ECharacterState.Jumping
            : given == command ? next
            : Id;
    }
}
