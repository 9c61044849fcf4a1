/*
 * Holds only the state objects, keyed by id, while each context carries its own current and
 * previous state, so one machine can serve many owners. Initialize enters the first state without
 * leaving another, and has to come before normal updates. Update then either carries out a
 * requested reset or lets the current state name the next one, and switches when the two differ.
 */
namespace Core.Characters;

/// <summary>The per-frame state machine under movement, arms and the match modes.</summary>
public abstract class AFsm<T, TState, TContext> : IFsm<T, TState, TContext>, IDisposable
    where T : struct, Enum
    where TState : IFsmState<T, TContext>
    where TContext : class, IFsmContext<T>
{
    private readonly Dictionary<T, TState> _states = [];

    protected AFsm(IEnumerable<TState> states)
    {
        foreach (var state in states)
            _states[state.Id] = state;
    }

    /// <summary>The id that a reset leaves a context in. It is not entered and needs no state object.</summary>
    protected abstract T ResetState { get; }

    public void Dispose() => _states.Clear();

    public void Initialize(TContext context, T initialState)
    {
        context.CurrentState = initialState;
        Find(initialState).Enter(context);
    }

    public void Switch(TContext context, T nextState)
    {
        // The old state exits while CurrentState still names it; the new one is entered with
        // CurrentState and PreviousState already changed.
        Leave(context, nextState);
        Find(nextState).Enter(context);
    }

    public TState Find(T target) =>
        _states.TryGetValue(target, out var state) ? state : throw new KeyNotFoundException($"State {target} is not found.");

    public virtual void Update(TContext context, float deltaTime)
    {
        // The reset is tested before IsActive, so a context that was stopped in the same step, as
        // arms are at death, still gets the Exit of its state.
        if (context.NeedToReset)
        {
            if (Same(context.CurrentState, ResetState))
                return;

            Leave(context, ResetState);
            context.NeedToReset = false;
        }
        else if (context.IsActive)
        {
            var state = Find(context.CurrentState);
            var next = state.Update(context, deltaTime);
            if (!Same(next, state.Id))
                Switch(context, next);
        }
    }

    private static bool Same(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    private void Leave(TContext context, T nextState)
    {
        Find(context.CurrentState).Exit(context);
        context.PreviousState = context.CurrentState;
        context.CurrentState = nextState;
    }
}
