/*
 * Detects a scene change through an object that dies with its scene. The destroy monitor's end
 * disposes the services and asks the update monitor, which survives loads, to create the next
 * destroy monitor on its coming update.
 */
namespace Core.ProjectDisposable;

/// <summary>
/// Disposes the given services at every change of scenes. The game does not bind it: its project services stay in use until it quits.
/// </summary>
public sealed class ProjectDisposableController
{
    /// <summary>
    /// Disposed again at each change, so every service here must bear repeated Dispose calls.
    /// </summary>
    private readonly List<IDisposable> _disposables;
    private readonly ProjectDisposableUpdateMonitor _updateMonitor;

    public ProjectDisposableController(List<IDisposable> disposables)
    {
        _disposables = disposables;
        CreateDestroyMonitor();
        _updateMonitor = new SceneObject(nameof(ProjectDisposableUpdateMonitor)).Add<ProjectDisposableUpdateMonitor>();
    }

    private void CreateDestroyMonitor() =>
        new SceneObject(nameof(ProjectDisposableDestroyMonitor)).Add(new ProjectDisposableDestroyMonitor(OnMonitorDestroyed));

    private void OnMonitorDestroyed()
    {
        // Waits for an update so that the new monitor is not created in the middle of the teardown
        // that ended the old one.
        _updateMonitor.WaitForFrame(CreateDestroyMonitor);
        _disposables.ForEach(disposable => disposable.Dispose());
    }
}

public sealed class ProjectDisposableDestroyMonitor(Action onDestroy) : Component
{
    protected override void OnDestroy() => onDestroy();
}

public sealed class ProjectDisposableUpdateMonitor : Component
{
    private Action? _callback;

    public void WaitForFrame(Action callback) => _callback = callback;

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        _callback?.Invoke();
        // Cleared so that one request runs once.
        _callback = null;
    }
}
