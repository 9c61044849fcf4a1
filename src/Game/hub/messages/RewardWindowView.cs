/*
 * Shows a reward's title, picture and button text, with an optional caption for amounts. Fill
 * resets the window for each reward, so ShowCaption has to follow it.
 */
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed class RewardWindowView : AWindowViewTemplate
{
    public required Label TitleText { get; init; }
    public required Label ButtonText { get; init; }
    public required Label CaptionText { get; init; }

    /// <summary>Shows every reward, money too.</summary>
    public required Image SkinImage { get; init; }

    public required Button SelectButton { get; init; }
    public required Button CloseButton { get; init; }

    public void Fill(string title, string buttonText, Sprite? picture)
    {
        // Hides the amount left by an earlier currency reward; otherwise a skin would appear with
        // it.
        CaptionText.Owner.IsActive = false;
        TitleText.Text = title;
        ButtonText.Text = buttonText;
        // A null picture replaces the previous reward's sprite, so no stale one stays.
        SkinImage.Sprite = picture;
    }

    public void ShowCaption(string caption)
    {
        CaptionText.Text = caption;
        CaptionText.Owner.IsActive = true;
    }

    public void Listen(Action onEitherButton)
    {
        SelectButton.ListenClick(onEitherButton);
        CloseButton.ListenClick(onEitherButton);
    }

    public override void Unlisten()
    {
        SelectButton.Unlisten();
        CloseButton.Unlisten();
    }
}
