/*
 * Runs the movement states for each participant's context and starts a fresh context on the
 * ground. None marks a context that has no state yet.
 */
using Core.Players;

namespace Core.Characters;

public interface ICharacterFsm : IFsm<ECharacterState, ICharacterState, CharacterContext>;

/// <summary>The movement of every participant, human or bot.</summary>
public sealed class CharacterFsm(List<ICharacterState> states)
    : AFsm<ECharacterState, ICharacterState, CharacterContext>(states), ICharacterFsm
{
    protected override ECharacterState ResetState => ECharacterState.None;

    public override void Update(CharacterContext context, float deltaTime)
    {
        base.Update(context, deltaTime);
        // Cleared only after the state has run, so a command is seen by one update. A jump asked
        // for during a fall is dropped, not kept for the landing.
        context.Controls.Command = ECharacterCommand.None;
    }
}

public sealed class CharacterFsmManager(ICharacterFsm fsm, ICharacterContextDatabase contexts)
    : AFsmManager<ECharacterState, ICharacterState, CharacterContext>(fsm, contexts)
{
    protected override ECharacterState FirstStateId => ECharacterState.OnGround;

    /// <summary>
    /// Must test for the same value as ResetState, or a reset context would not be recognised as
    /// one to start again.
    /// </summary>
    protected override bool IsNotInitialized(CharacterContext context) => context.CurrentState == ECharacterState.None;
}
