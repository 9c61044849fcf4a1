using Core.Players;

namespace Core.Characters;

/// <summary>Drives one state machine for every participant, and starts the contexts that are new or were reset.</summary>
public abstract class AFsmManager<T, TState, TContext>(IFsm<T, TState, TContext> fsm, IPlayerIdDatabase<TContext> contextDatabase)
    : IUpdatable
{
    protected abstract T FirstStateId { get; }

    public virtual void Update(float deltaTime)
    {
        foreach (var context in contextDatabase.Values)
        {
            if (IsNotInitialized(context))
            {
                fsm.Initialize(context, FirstStateId);
            }

            fsm.Update(context, deltaTime);
        }
    }

    protected abstract bool IsNotInitialized(TContext context);
}
