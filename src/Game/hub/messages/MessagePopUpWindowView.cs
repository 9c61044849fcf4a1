/*
 * Lays out a message with one or two choices and hands out its clicks. Fill decides whether the
 * action button shows, and Listen can be called more than once so that closing and a message's
 * callback hang on the same buttons.
 */
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed class MessagePopUpWindowView : AWindowViewTemplate
{
    public required Button ActionButton { get; init; }
    public required Button CancelButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label CaptionText { get; init; }
    public required Label MessageText { get; init; }
    public required Label CancelButtonText { get; init; }
    public required Label ActionButtonText { get; init; }

    /// <summary>Without an action label the action button is hidden.</summary>
    public void Fill(string caption, string message, string cancelLabel, string? actionLabel)
    {
        CaptionText.Text = caption;
        MessageText.Text = message;
        CancelButtonText.Text = cancelLabel;
        ActionButtonText.Text = actionLabel ?? "";
        // Set both ways on every call, since the same view may show a notice after a question and
        // the button must return for the next question.
        ActionButton.Owner.IsActive = actionLabel is not null;
    }

    public void Listen(Action onAction, Action onCancel)
    {
        ActionButton.ListenClick(onAction);
        CancelButton.ListenClick(onCancel);
        // Closing shares the cancel handler, so the caller need not tell the two apart.
        CloseButton.ListenClick(onCancel);
    }

    public override void Unlisten()
    {
        ActionButton.Unlisten();
        CancelButton.Unlisten();
        CloseButton.Unlisten();
    }
}
