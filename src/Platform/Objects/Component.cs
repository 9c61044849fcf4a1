using System.Collections;

namespace Platform;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. An error in a callback is logged, and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isEnabled = true;
    private bool _isCreated;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is enabled, on an active object, and so receives the frame's callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            RefreshState();
        }
    }

    /// <summary>Lower orders are called first; equal ones in the order they were enabled. See <see cref="UpdateOrders"/>.</summary>
    protected internal virtual int UpdateOrder => UpdateOrders.Default;

    /// <summary>Runs the routine's first step at once. It stops when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            throw new InvalidOperationException($"A routine cannot start on '{Owner}', which is not active.");
        }

        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        Host.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(IEnumerator steps) => _routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Takes the component off its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshState();
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        Owner.Detach(this);
    }

    /// <summary>Called once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only after <see cref="OnCreate"/> was.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnGui() { }

    protected internal virtual void OnGizmos() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{_owner}'.");

    internal void RefreshState()
    {
        if (!IsOnActiveObject())
        {
            StopAllRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = _isEnabled && IsOnActiveObject();
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        Host.Current.Callbacks.Refresh(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    private bool IsOnActiveObject() => !IsDestroyed && _owner is { IsActiveInScene: true };
}

/// <summary>The fixed order of component updates: input is read before the rules run.</summary>
public static class UpdateOrders
{
    public const int Keyboard = -200;
    public const int Controls = -100;
    public const int Default = 0;
    public const int Mediators = 100;
}
