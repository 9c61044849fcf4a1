using System.Collections;
using Game.Common.Windows;

namespace Game.Common.Initialization;

/// <summary>The first picture. It loads the initialisation scene, which takes it down again.</summary>
public sealed class SplashScreenView : Component
{
    // The loading screen's bar takes over where this one ends.
    private const float ShareOfBar = 0.1f;

    private SceneLoad? _operation;

    public required ProgressBarView ProgressBarView { get; init; }
    public int NextSceneIndex { get; init; } = 1;
    public float SceneStartTime { get; private set; } = -1;

    protected override void OnCreate()
    {
        SceneStartTime = Time.Real;
        StartRoutine(LoadNextScene());
    }

    protected override void OnUpdate()
    {
        if (_operation is not null)
        {
            ProgressBarView.SetProgress(_operation.Progress * ShareOfBar);
        }
    }

    private IEnumerator LoadNextScene()
    {
        yield return null;
        _operation = Scenes.Current.Load(NextSceneIndex);
    }
}
