namespace Core.Characters;

/// <summary>Everything that a state machine knows about one owner.</summary>
public interface IFsmContext<T>
{
    T PreviousState { get; set; }
    T CurrentState { get; set; }

    /// <summary>Whether the current state is updated this frame.</summary>
    bool IsActive { get; }

    /// <summary>Asks to leave the current state without entering another.</summary>
    bool NeedToReset { get; set; }
}

/// <summary>One object serves every owner, so a state keeps its data in the context.</summary>
public interface IFsmState<out T, in TContext>
{
    T Id { get; }

    void Enter(TContext context);

    void Exit(TContext context);

    /// <summary>Returns the state that should be current next; its own id to stay.</summary>
    T Update(TContext context, float deltaTime);
}

public interface IFsm<in T, out TState, in TContext>
{
    void Initialize(TContext context, T initialState);

    void Switch(TContext context, T nextState);

    void Update(TContext context, float deltaTime);

    TState Find(T target);
}
