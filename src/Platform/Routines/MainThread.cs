using System.Collections.Concurrent;

namespace Platform;

/// <summary>Brings task continuations back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<(Wait Wait, Scene Scene, TaskCompletionSource Source)> _delays = [];

    /// <summary>Completes after a span of real time, in a later frame, and never when the active scene ends first.</summary>
    public static Task Delay(float seconds)
    {
        var source = new TaskCompletionSource();
        Host.Current.MainThread._delays.Add((Platform.Wait.RealSeconds(MathF.Max(seconds, 1e-3f)), Host.Current.Scenes.Active, source));
        return source.Task;
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    internal void Run()
    {
        for (var i = 0; i < _delays.Count; i++)
        {
            var (wait, scene, source) = _delays[i];
            if (scene.IsLoaded && !wait.IsDone)
            {
                continue;
            }

            _delays.RemoveAt(i--);
            if (scene.IsLoaded)
            {
                source.SetResult();
            }
        }

        // What a continuation posts waits for the next frame, so a loop that yields cannot hold this one.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}

public static class TaskEndings
{
    /// <summary>Lets a task run with nobody waiting for it; its error, if any, is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
