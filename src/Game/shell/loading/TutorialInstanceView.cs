/*
 * Controls a tutorial card and its continue button. The button stays hidden from creation until
 * LoadScreenPresenter shows it together with the screen's own prompt.
 */
namespace Core.GameMode.SceneTutorial;

public interface ITutorialInstanceView
{
    void ShowTapButton();

    void HideTapButton();

    /// <summary>
    /// Ends the card's life, so the caller must drop its reference, as LoadScreenPresenter does
    /// after a tap.
    /// </summary>
    void DestroyTutorial();
}

/// <summary>A tutorial card of the loading screen.</summary>
public sealed class TutorialInstanceView : Component, ITutorialInstanceView
{
    public required SceneObject Button { get; init; }

    public void ShowTapButton() => Button.IsActive = true;

    public void HideTapButton() => Button.IsActive = false;

    public void DestroyTutorial() => Owner.Destroy();

    protected override void OnCreate() => HideTapButton();
}
