using Core.GameMode.SceneTutorial;

namespace Game.Common.Windows;

public interface ILoadScreenPresenter
{
    void StartLoad(EGameMode mode);

    void SetProgress(float progress);

    void SetOperation(SceneLoad operation);

    void ShowTapButton();

    /// <summary>Whether the screen is up, from the start of a load until the player taps it away.</summary>
    bool IsCovering { get; }
}

/// <summary>The screen that covers every scene switch, with a tutorial card of the coming mode, until the player taps it away.</summary>
public sealed class LoadScreenPresenter : ILoadScreenPresenter
{
    private readonly ISceneTutorialFactory _tutorialFactory;
    private readonly LoadScreenView _view;
    private ITutorialInstanceView? _tutorialInstance;

    public LoadScreenPresenter(ISceneTutorialFactory tutorialFactory, Template<LoadScreenView> template)
    {
        _tutorialFactory = tutorialFactory;
        _view = template.Instantiate();
        _view.Init(OnTap);
    }

    public bool IsCovering => _view.IsVisible;

    public void StartLoad(EGameMode mode)
    {
        _view.StartLoad();

        // A switch can begin before the last screen was tapped away, and its card must not stay beneath the new one.
        _tutorialInstance?.DestroyTutorial();
        _tutorialInstance = _tutorialFactory.Create(mode, _view.TutorialParent);
    }

    public void SetProgress(float progress) => _view.SetProgress(progress);

    public void SetOperation(SceneLoad operation) => _view.SetOperation(operation);

    public void ShowTapButton()
    {
        _view.ShowTapButton();
        _tutorialInstance?.ShowTapButton();
    }

    private void OnTap()
    {
        _view.Hide();
        _tutorialInstance?.DestroyTutorial();
        _tutorialInstance = null;
    }
}
