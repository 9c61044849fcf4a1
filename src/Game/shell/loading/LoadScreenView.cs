using Game.Common;

namespace Game.Common.Windows;

public sealed class LoadScreenView : SceneBehaviourView, IClickReceiver
{
    private static readonly TaskCompletionSource FirstAwaited = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private Action? _onClick;
    private bool _onClickEnabled;
    private float _loadStart;
    private bool _isTapNew;

    /// <summary>
    /// Completes once a loading screen in this process first shows its loaded scene and awaits the tap, or is tapped away before
    /// the frame after: in a launch, once the Camp's first picture is on the screen.
    /// </summary>
    public static Task FirstShown => FirstAwaited.Task;

    public required SceneObject TutorialParent { get; init; }
    public required SceneObject TapToContinue { get; init; }
    public required AsyncProgressBarView ProgressBarView { get; init; }

    public void Init(Action onClick) => _onClick = onClick;

    public void StartLoad()
    {
        _onClickEnabled = false;
        _loadStart = Time.Real;
        TapToContinue.IsActive = false;
        ProgressBarView.ResetAsyncCounter();
        SetProgress(0.1f);
    }

    public void SetProgress(float progress)
    {
        Show();
        ProgressBarView.SetProgress(progress);
    }

    public void SetOperation(SceneLoad operation)
    {
        Show();
        ProgressBarView.SetOperation(operation);
    }

    public void ShowTapButton()
    {
        _onClickEnabled = true;
        _isTapNew = true;
        TapToContinue.IsActive = true;
        ProgressBarView.Hide();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_onClickEnabled)
        {
            FirstAwaited.TrySetResult();
            _onClick?.Invoke();
        }
    }

    // The frame before this one showed the loaded scene's first picture, and the player can tap it away.
    protected override void OnUpdate()
    {
        if (_isTapNew)
        {
            _isTapNew = false;
            Log.Info($"Loaded in {Time.Real - _loadStart:F2} s; the loading screen awaits the tap.");
            FirstAwaited.TrySetResult();
        }
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        ProgressBarView.SetProgress(0.25f);
        TapToContinue.IsActive = false;
    }
}
