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

    public virtual void Switch(TState next)
    {
        _previous = _current;
        _current?.OnExit();
        _current = Find(next);
        _current.OnEnter();
    }

    /// <summary>Does nothing until two states have been entered.</summary>
    public void SwitchToPreviousState()
    {
        if (_current is null || _previous is null)
        {
            return;
        }

        _current.OnExit();
        _previous.OnEnter();
        (_current, _previous) = (_previous, _current);
    }

    protected IFsmState<TState>? GetCurrentState() => _current;

    protected abstract IFsmState<TState> Find(TState id);
}
