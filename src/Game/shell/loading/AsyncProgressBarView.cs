using Game.Common;

namespace Game.Common.Windows;

/// <summary>A bar that follows the two scene loads of a switch: the first from 30 to 60 %, the second from 60 to 90 %.</summary>
public sealed class AsyncProgressBarView : SceneBehaviourView
{
    private const float SharePerLoad = 0.3f;

    private SceneLoad? _asyncOperation;
    private int _operationCounter;

    public required ProgressBarView ProgressBarView { get; init; }

    public void ResetAsyncCounter() => _operationCounter = 0;

    public void SetProgress(float progress)
    {
        Show();
        ProgressBarView.SetProgress(progress);
    }

    public void SetOperation(SceneLoad operation)
    {
        Show();
        _asyncOperation = operation;
        _operationCounter = _operationCounter % 2 + 1;
    }

    protected override void OnUpdate()
    {
        if (_operationCounter != 0 && _asyncOperation is { IsDone: false })
        {
            SetProgress(_operationCounter * SharePerLoad + _asyncOperation.Progress * SharePerLoad);
        }
    }
}
