/*
 * Shows either a notice or a question in one shared pop-up. Listen gives each button the step
 * back, while Open fills the texts and adds the message's own callback to the same buttons. The
 * view's Unlisten drops both kinds together, so a callback does not outlive its message.
 */
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>A notice with one button.</summary>
public sealed record MessageInfo(string Caption, string Message, string ButtonLabel, Action? Callback = null)
{
    /// <summary>
    /// Without a callback the button merely closes the pop-up.
    /// </summary>
    public void InvokeCallback() => Callback?.Invoke();
}

/// <summary>A question with two buttons; closing it refuses.</summary>
public sealed record MessageRequest(
    string Caption,
    string Message,
    string CancelLabel,
    string ActionLabel,
    Action<EMessageBoxRequestState> Callback)
{
    public void InvokeCallback(EMessageBoxRequestState state) => Callback(state);
}

public enum EMessageBoxRequestState
{
    /// <summary>
    /// As the first member this is also the enum's default value, so an unset state reads as a
    /// refusal.
    /// </summary>
    Refused,
    Accepted,
}

public interface IMessagePopUpWindowPresenter : IWindowPresenter, IPopUp, IOpen<MessageInfo>, IOpen<MessageRequest>;

/// <summary>Shows a message whose texts are already translated. Each button runs the message's callback, then closes the pop-up.</summary>
public sealed class MessagePopUpWindowPresenter(MessagePopUpWindowView view, IWindowsController windows)
    : AWindowPresenter<MessagePopUpWindowView>(view), IMessagePopUpWindowPresenter
{
    public void Open(MessageInfo info)
    {
        // The single label goes to the cancel button, because a null action label hides the action
        // button.
        View.Fill(info.Caption, info.Message, info.ButtonLabel, actionLabel: null);
        View.Listen(info.InvokeCallback, info.InvokeCallback);
    }

    public void Open(MessageRequest request)
    {
        View.Fill(request.Caption, request.Message, request.CancelLabel, request.ActionLabel);
        // The view uses onCancel for the close button as well as the cancel button, which is what
        // makes closing count as Refused.
        View.Listen(
            onAction: () => request.InvokeCallback(EMessageBoxRequestState.Accepted),
            onCancel: () => request.InvokeCallback(EMessageBoxRequestState.Refused));
    }

    public override void Listen() => View.Listen(windows.Back, windows.Back);
}
