using System.Collections;

namespace Platform;

/// <summary>Something that a routine can yield in order to sleep until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// A procedure that runs across frames. It yields null to wait a frame, an <see cref="IWaitable"/> or a task to wait for that,
/// or further steps to run them first.
/// </summary>
public sealed class Routine : IWaitable
{
    private IEnumerator? _running;

    // Most routines never nest, so the steps that wait for nested ones get a stack only when the first nests.
    private Stack<IEnumerator>? _waiting;
    private object? _awaited;
    private int _lastFrame;

    internal Routine(IEnumerator steps) => _running = Steps = steps;

    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    internal bool IsDue =>
        !IsDone && Time.Frame > _lastFrame && _awaited is not (IWaitable { IsDone: false } or Task { IsCompleted: false });

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        _lastFrame = Time.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _running is { } steps)
        {
            if (!steps.MoveNext())
            {
                _running = _waiting is { Count: > 0 } ? _waiting.Pop() : null;
            }
            else if (steps.Current is IEnumerator nested)
            {
                (_waiting ??= new()).Push(steps);
                _running = nested;
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        IsDone = true;
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance();
    }

    public void Run()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue)
            {
                _routines[i].Advance();
            }
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
