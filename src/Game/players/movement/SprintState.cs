/*
 * Holds a participant in a forward run, with SprintAura applied on entry and removed on exit.
 * Pulling back, steering hard sideways or the StopSprint command returns it to the ground state;
 * AfterStep adds the ledge, water and jump exits.
 */
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Input;

namespace Core.Characters;

/// <summary>Runs straight ahead until told to stop. The extra speed is the aura's, and lasts only as long as the stamina.</summary>
public sealed class SprintState(GlidingSettings gliding, ICharacterContextHelper helper, IAuraApplicator auras)
    : AFootState(ECharacterState.Sprint, gliding, helper)
{
    private const float BackInputToStop = -0.1f;
    private const float SideInputToStop = 0.25f;

    public override void Enter(CharacterContext context)
    {
        Animate(context, EAnimationState.Idle);
        auras.Apply<SprintAura>(context.Player.Id);
    }

    /// <summary>
    /// Pairs with Enter, so the aura goes whichever exit the sprint takes.
    /// </summary>
    public override void Exit(CharacterContext context) => auras.Remove<SprintAura>(context.Player.Id);

    public override ECharacterState Update(CharacterContext context, float deltaTime)
    {
        var move = context.Controls.Move;
        // Forward input is fixed at 1, so letting go of the stick does not slow the run.
        Helper.Move(context, new Vector2(move.X, 1));
        Helper.Rotate(context);
        // This test comes before AfterStep and wins over a jump given in the same frame. A Move.Y
        // of -0.05 or a Move.X of 0.2 keeps running; -0.2 or 0.3 stops.
        return move.Y < BackInputToStop || MathF.Abs(move.X) > SideInputToStop
            ? ECharacterState.OnGround
            : AfterStep(context, ECharacterCommand.StopSprint, ECharacterState.OnGround);
    }
}
