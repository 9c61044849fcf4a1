/*
 * Holds the controls of the goal window, with one call for its three texts and one for the state
 * of the confirm button. Unlisten drops the click handlers of both buttons.
 */
using Orvo.VazUdivuz;

namespace Game.Camp.Products.Windows;

public sealed class GoalWindowView : AWindowViewTemplate
{
    public required Button CloseButton { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Image ConfirmButtonIcon { get; init; }
    public required Label SoftCurrency { get; init; }
    public required Label Price { get; init; }
    public required Label Goal { get; init; }
    public required Sprite AvailableButton { get; init; }
    public required Sprite NotAvailableButton { get; init; }

    public void SetText(string soft, string goal, string price) => (SoftCurrency.Text, Goal.Text, Price.Text) = (soft, goal, price);

    /// <summary>
    /// Icon and interactable flag change together, so the button looks available exactly when it
    /// can be pressed.
    /// </summary>
    public void SetAvailable(bool isAvailable)
    {
        ConfirmButtonIcon.Sprite = isAvailable ? AvailableButton : NotAvailableButton;
        ConfirmButton.IsInteractable = isAvailable;
    }

    public override void Unlisten()
    {
        CloseButton.Unlisten();
        ConfirmButton.Unlisten();
    }
}
