using Game.Common;

namespace Game.Common.Windows;

public sealed class LoadScreenView : SceneBehaviourView, IClickReceiver
{
    private Action? _onClick;
    private bool _onClickEnabled;

    public required SceneObject TutorialParent { get; init; }
    public required SceneObject TapToContinue { get; init; }
    public required AsyncProgressBarView ProgressBarView { get; init; }

    public void Init(Action onClick) => _onClick = onClick;

    public void StartLoad()
    {
        _onClickEnabled = false;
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
        TapToContinue.IsActive = true;
        ProgressBarView.Hide();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_onClickEnabled)
        {
            _onClick?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        ProgressBarView.SetProgress(0.25f);
        TapToContinue.IsActive = false;
    }
}
