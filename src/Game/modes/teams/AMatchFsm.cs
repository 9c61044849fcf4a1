/*
 * Drives a match through phases named by an enum. AMatchFsm owns one MatchContext and hands it to
 * the base machine on Initialize, on each Update and on Switch, so the phases share the pause and
 * the current state through it. A phase's Update returns the phase to be in next, or its own Id to
 * stay.
 */
using Core.Characters;
using Engine.Mediators;

namespace Game.Common.Gameplay;

public sealed class MatchContext<T> : IFsmContext<T>
    where T : struct, Enum
{
    public T PreviousState { get; set; }
    public T CurrentState { get; set; }
    public bool NeedToReset { get; set; }
    public bool IsActive => true;

    /// <summary>Seconds left until the result is shown.</summary>
    public float Pause { get; set; }
}

/// <summary>One phase of a match.</summary>
public interface IMatchState<T> : IFsmState<T, MatchContext<T>>
    where T : struct, Enum;

public abstract class AMatchState<T>(T id) : IMatchState<T>
    where T : struct, Enum
{
    public T Id => id;

    public virtual void Enter(MatchContext<T> context) { }

    public virtual void Exit(MatchContext<T> context) { }

    public abstract T Update(MatchContext<T> context, float deltaTime);
}

/// <summary>Runs a match through its phases, from the start of the scene.</summary>
public abstract class AMatchFsm<T>(List<IMatchState<T>> states, T first)
    : AFsm<T, IMatchState<T>, MatchContext<T>>(states), IInitializable, IUpdatable
    where T : struct, Enum
{
    private readonly MatchContext<T> _context = new();

    /// <summary>
    /// Before Initialize this is the enum's zero value, whatever the first phase is.
    /// </summary>
    public T CurrentState => _context.CurrentState;

    protected override T ResetState => first;

    public void Initialize() => Initialize(_context, first);

    public void Update(float deltaTime) => Update(_context, deltaTime);

    public void Switch(T state) => Switch(_context, state);
}
