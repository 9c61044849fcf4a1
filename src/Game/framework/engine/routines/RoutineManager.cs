/*
 * Runs routines for services that are not components. Each manager creates a scene object of its
 * own, and the component on it carries the routines, so they last no longer than that object.
 * Delayed callbacks are routines of the same component, so StopAllRoutines drops the pending ones
 * too. The project manager differs only in keeping its object across scene loads.
 */
using System.Collections;

namespace Engine.Extensions.Runtime.RoutineManager;

/// <summary>Lets a plain service wait across frames.</summary>
public interface IRoutineManager
{
    Routine StartRoutine(IEnumerator routine);
    void StopAllRoutines();
    void StopRoutine(IEnumerator routine);
    void StopRoutine(Routine handle);
    void StartAfterTimeout(float timeout, Action callback);
    void StartOnNextFrame(Action callback);
}

/// <summary>Its routines go on across scene loads.</summary>
public interface IRoutineProjectManager : IRoutineManager;

/// <summary>Its routines end silently with the scene.</summary>
public interface IRoutineSceneManager : IRoutineManager;

public sealed class RoutineManagerView : Component;

public abstract class AbstractRoutineManager : IRoutineManager
{
    protected RoutineManagerView View { get; } = new SceneObject("RoutineManager").Add<RoutineManagerView>();

    public Routine StartRoutine(IEnumerator routine) => View.StartRoutine(routine);

    public void StopAllRoutines() => View.StopAllRoutines();

    public void StopRoutine(IEnumerator routine) => View.StopRoutine(routine);

    public void StopRoutine(Routine handle) => handle.Stop();

    /// <summary>
    /// No handle is returned, so a caller cannot cancel one pending callback by itself.
    /// </summary>
    public void StartAfterTimeout(float timeout, Action callback) => StartRoutine(CallAfter(timeout, callback));

    public void StartOnNextFrame(Action callback) => StartAfterTimeout(0, callback);

    private static IEnumerator CallAfter(float timeout, Action callback)
    {
        yield return Wait.Seconds(timeout);
        callback();
    }
}

public sealed class RoutineProjectManager : AbstractRoutineManager, IRoutineProjectManager
{
    /// <summary>
    /// The base class has already created the view when this body runs.
    /// </summary>
    public RoutineProjectManager() => View.Owner.KeepAcrossLoads();
}

public sealed class RoutineSceneManager : AbstractRoutineManager, IRoutineSceneManager;
