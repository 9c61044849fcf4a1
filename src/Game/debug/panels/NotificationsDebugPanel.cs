/*
 * Schedules a test push notification, either from the panel's button or from a console action;
 * both call Send.
 */
using Game.Notifications;

namespace Game.Common.Debugging;

public sealed class NotificationsDebugPanel : ADebugPanel
{
    private const int FireAfterSeconds = 20;

    private readonly INotificationBuilder _builder;

    public NotificationsDebugPanel(INotificationBuilder builder)
        : base("Pushes")
    {
        _builder = builder;
        // Registered on construction, so the action does not depend on the panel having been
        // drawn.
        Host.Current.DebugGui.Console.Actions["Send test push"] = Send;
    }

    public override void OnGui()
    {
        if (Gui.Button($"Test push (fires after {FireAfterSeconds})"))
        {
            Send();
        }
    }

    private void Send() => _builder.AddTestNotification(NotificationType.DailyGiftEvening, FireAfterSeconds);
}
