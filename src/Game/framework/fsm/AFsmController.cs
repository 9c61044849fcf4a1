namespace Orvo.Fsm;

public interface IFsm<in TState>
{
    void Switch(TState next);
}

public interface IFsmState<TState>
{
    void OnEnter();

    void OnExit();
}

/// <summary>The smallest state machine: it exits one state, enters the next, and remembers the one before.</summary>
public abstract class AFsmController<TState> : IFsm<TState>
{
    private IFsmState<TState>? _current;
    private IFsmState<TState>? _previous;

    /// <summary>While true, a switch changes the current state but neither exits nor enters one.</summary>
    protected virtual bool IsSuspended => false;

    public virtual void Switch(TState next)
    {
        _previous = _current;
        Exit();
        _current = Find(next);
        Enter();
    }

    /// <summary>Does nothing until two states have been entered.</summary>
    public virtual void SwitchToPreviousState()
    {
        if (_current is null || _previous is null)
        {
            return;
        }

        Exit();
        (_current, _previous) = (_previous, _current);
        Enter();
    }

    protected IFsmState<TState>? GetCurrentState() => _current;

    protected abstract IFsmState<TState> Find(TState id);

    private void Enter() => (IsSuspended ? null : _current)?.OnEnter();

    private void Exit() => (IsSuspended ? null : _current)?.OnExit();
}
