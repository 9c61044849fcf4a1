/*
 * Drives the visible side of the loading screen: progress bar, tap prompt and click. Init hands
 * over the tap callback, StartLoad resets the state for a new switch, SetProgress and SetOperation
 * feed the bar, and ShowTapButton opens the screen to the tap. The view does not hide itself on a
 * click; it only calls the callback, and LoadScreenPresenter hides it.
 */
using Game.Common;

namespace Game.Common.Windows;

public sealed class LoadScreenView : SceneBehaviourView, IClickReceiver
{
    private Action? _onClick;
    private bool _onClickEnabled;
    /// <summary>
    /// Real time at the last StartLoad, used only for the duration in the log.
    /// </summary>
    private float _loadStart;
    /// <summary>
    /// Set by ShowTapButton and cleared by the next update, so that the load time is logged once
    /// for each prompt.
    /// </summary>
    private bool _isTapNew;

    public required SceneObject TutorialParent { get; init; }
    public required SceneObject TapToContinue { get; init; }
    public required AsyncProgressBarView ProgressBarView { get; init; }

    public void Init(Action onClick) => _onClick = onClick;

    public void StartLoad()
    {
        _onClickEnabled = false;
        _loadStart = Time.Real;
        TapToContinue.IsActive = false;
        // Without the reset, the first load of this switch could be counted as the second and
        // start the bar at 60 % instead of 30 %.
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
        // The prompt takes the place of the bar. The next StartLoad brings the bar back, because
        // its SetProgress shows it again.
        ProgressBarView.Hide();
    }

    public void OnClick(PointerEvent pointer)
    {
        // Clicks during a load are dropped, so the screen cannot be dismissed before the prompt is
        // up.
        if (_onClickEnabled)
        {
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
        }
    }

    protected override void OnCreate()
    {
        // The screen has to outlive the scene that it covers while the next one loads.
        Owner.KeepAcrossLoads();
        ProgressBarView.SetProgress(0.25f);
        TapToContinue.IsActive = false;
    }
}
