/*
 * Turns the engine's debug drawing hooks into plain callbacks. Each static method creates a scene
 * object with its own drawer and stores the callbacks on it, and the hooks then invoke whichever
 * are set.
 */
namespace Orvo.Helpers;

/// <summary>Lets a plain service draw debug output. A drawer lives until its scene ends.</summary>
public sealed class SceneGizmo : Component
{
    private Action? _gizmoCallback;
    private Action? _guiCallback;

    public static void CreateGuiDrawer(Action guiCallback) => Create().DrawGui(guiCallback);

    public static void CreateGizmoDrawer(Action gizmoCallback) => Create().DrawGizmo(gizmoCallback);

    public static void CreateGuiAndGizmoDrawer(Action guiCallback, Action gizmoCallback)
    {
        var drawer = Create();
        drawer.DrawGui(guiCallback);
        drawer.DrawGizmo(gizmoCallback);
    }

    /// <summary>
    /// Holds one callback of this kind: a second call replaces the first.
    /// </summary>
    public void DrawGizmo(Action callback) => _gizmoCallback = callback;

    public void DrawGui(Action callback) => _guiCallback = callback;

    protected override void OnGui() => _guiCallback?.Invoke();

    protected override void OnGizmos() => _gizmoCallback?.Invoke();

    private static SceneGizmo Create() => new SceneObject(nameof(SceneGizmo)).Add<SceneGizmo>();
}
