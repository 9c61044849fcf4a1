/*
 * Reads which notification opened the game and turns its intent text back into a NotificationType.
 */
namespace Game.Notifications;

public sealed record NotificationInfo(int Id, NotificationType NotificationType);

public interface ILastNotificationInfoProvider
{
    /// <summary>The notification that opened the game, if one did.</summary>
    NotificationInfo? GetLastNotificationInfo();
}

public sealed class AndroidLastNotificationInfoProvider : ILastNotificationInfoProvider
{
    public NotificationInfo? GetLastNotificationInfo()
    {
        // The pattern also fails on null, which covers a start that no notification caused.
        if (NotificationCentre.Current.OpenedBy is not var (id, _, notification))
        {
            Log.Warning("LastNotificationIntent not found");
            return null;
        }

        Log.Warning($"LastNotificationIntent: {id}, {notification}, intent = {notification.IntentData}");
        // The text must be a type's number: "3" gives UserRetention. If parsing fails, type is 0,
        // so the result still carries the id, with NotificationType.None.
        if (!int.TryParse(notification.IntentData, out var type))
        {
            Log.Error($"Unable to parse LastNotificationIntent: {notification.IntentData}");
        }

        return new(id, (NotificationType)type);
    }
}
