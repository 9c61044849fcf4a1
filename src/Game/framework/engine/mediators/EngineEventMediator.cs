/*
 * Drives a context's services from the engine's frame. The constructor takes the listeners and
 * creates a scene object whose view receives the engine callbacks and forwards them to the
 * mediator. The mediator then calls each listener in array order. The arrays are not changed after
 * construction, so this suits services that live as long as their context.
 */
namespace Engine.Mediators;

public interface IEngineEventMediator
{
    void Update(float deltaTime);
    void LateUpdate(float deltaTime);
    void OnApplicationPause(bool pauseStatus);
    void OnApplicationQuit();
}

/// <summary>Passes the frame's callbacks on to the services of its own context, in binding order.</summary>
public sealed class EngineEventMediator : IEngineEventMediator
{
    private readonly IUpdatable[] _updatables;
    private readonly ILateUpdatable[] _lateUpdatables;
    private readonly IApplicationPauseListener[] _applicationPauses;
    private readonly IApplicationQuitListener[] _applicationQuits;

    public EngineEventMediator(
        [Local] IUpdatable[] updatables,
        [Local] ILateUpdatable[] lateUpdatables,
        [Local] IApplicationPauseListener[] applicationPauses,
        [Local] IApplicationQuitListener[] applicationQuits,
        ServiceContainer context)
    {
        _updatables = updatables;
        _lateUpdatables = lateUpdatables;
        _applicationPauses = applicationPauses;
        _applicationQuits = applicationQuits;

        var view = new SceneObject(nameof(EngineEventMediator)).Add(new EngineEventMediatorView(this));
        // A context without a parent is the project's. Its services outlive a scene, so the object
        // that drives them must survive scene loads too, or their callbacks would stop at the
        // first change. Other contexts let theirs go with the scene.
        var isProjectContext = context.Parent is null;
        if (isProjectContext)
        {
            view.Owner.KeepAcrossLoads();
        }
    }

    public void Update(float deltaTime)
    {
        foreach (var updatable in _updatables)
        {
            updatable.Update(deltaTime);
        }
    }

    public void LateUpdate(float deltaTime)
    {
        foreach (var updatable in _lateUpdatables)
        {
            updatable.LateUpdate(deltaTime);
        }
    }

    public void OnApplicationPause(bool pauseStatus)
    {
        foreach (var listener in _applicationPauses)
        {
            listener.OnApplicationPause(pauseStatus);
        }
    }

    public void OnApplicationQuit()
    {
        foreach (var listener in _applicationQuits)
        {
            listener.OnApplicationQuit();
        }
    }
}

public sealed class EngineEventMediatorView(IEngineEventMediator mediator) : Component
{
    /// <summary>
    /// Places this component among the others that update in the same frame, which decides whether
    /// services run before or after them.
    /// </summary>
    protected override int UpdateOrder => UpdateOrders.Mediators;

    /// <summary>
    /// The delta is read once here, so every service in the pass gets the same value.
    /// </summary>
    protected override void OnUpdate() => mediator.Update(Time.Delta);

    protected override void OnLateUpdate() => mediator.LateUpdate(Time.Delta);

    protected override void OnPause(bool isPaused) => mediator.OnApplicationPause(isPaused);

    protected override void OnQuit() => mediator.OnApplicationQuit();
}
