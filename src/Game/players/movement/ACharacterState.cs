/*
 * Gives the movement states their common base: an id, empty Enter and Exit hooks, and helpers for
 * animation, height tests and a timed pause. Timers live in the CharacterContext, not in the
 * state, because the same state objects serve all participants.
 */
using Core.Players;

namespace Core.Characters;

public interface ICharacterState : IFsmState<ECharacterState, CharacterContext>;

public abstract class ACharacterState(ECharacterState id) : ICharacterState
{
    /// <summary>The ground distance of a body with nothing below it.</summary>
    private const float DistanceToGround = 1000;

    public ECharacterState Id => id;

    public virtual void Enter(CharacterContext context)
    {
    }

    public virtual void Exit(CharacterContext context)
    {
    }

    /// <summary>
    /// Returns the state to be in next; returning the state's own Id means staying.
    /// </summary>
    public abstract ECharacterState Update(CharacterContext context, float deltaTime);

    protected static void Animate(CharacterContext context, EAnimationState state) =>
        context.BodyView.AnimatorController.SetPlayerState(state);

    /// <summary>
    /// A distance of 0 or less fails both this test and IsLowerThan. With a height of 3, a distance
    /// of 5 is higher and 2 is lower.
    /// </summary>
    protected static bool IsHigherThan(CharacterContext context, float height) => Height(context) is > 0 and var d && d > height;

    protected static bool IsLowerThan(CharacterContext context, float height) => Height(context) is > 0 and var d && d < height;

    /// <summary>Counts the context's pause down, and tells whether it was still running.</summary>
    protected static bool WaitOutPause(CharacterContext context, float deltaTime)
    {
        if (context.Pause <= 0)
        {
            return false;
        }

        // The frame that uses up the pause still counts as waiting: 0.1 with frames of 0.06 gives
        // true at 0.04, true at -0.02, then false.
        context.Pause -= deltaTime;
        return true;
    }

    private static float Height(CharacterContext context) => context.BodyView.PlayerBodyController.DistanceToGround(DistanceToGround);
}
