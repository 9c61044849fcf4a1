namespace Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    private const int FewestFrames = 3;
    private const float ProgressBeforeBuild = 0.9f;

    private readonly Task _preparation;
    private int _frames;

    internal SceneLoad(SceneRecipe recipe, SceneLoadMode mode, Task preparation) =>
        (Recipe, Mode, _preparation) = (recipe, mode, preparation);

    /// <summary>Rises towards 0.9 while the scene is prepared, and is 1 once it stands.</summary>
    public float Progress => IsDone ? 1f : ProgressBeforeBuild * _frames / (_frames + 2f);

    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal SceneLoadMode Mode { get; }

    /// <summary>Spends a frame, and tells whether the scene can be built now.</summary>
    internal bool Advance(bool isRealTime)
    {
        // A scripted run blocks on the worker, so that its loads always take the same number of frames.
        if (++_frames < FewestFrames || (isRealTime && !_preparation.IsCompleted))
        {
            return false;
        }

        Log.Guard(_preparation, static task => task.GetAwaiter().GetResult());
        return true;
    }
}
