using Game.Common;

namespace Game.Notifications;

public enum NotificationType
{
    None,
    DailyGiftMorning,
    DailyGiftEvening,
    UserRetention,
}

/// <param name="Interval">The fewest hours between two notifications.</param>
public sealed record NotificationConfig(NotificationModel[] Notifications, int Interval, DayTime NightStart, DayTime NightEnd);

/// <param name="Priority">Higher ones have the first pick of the free times.</param>
/// <param name="Timer">Hours from now; 0 or less for the default time.</param>
public sealed record NotificationModel(
    NotificationType Type, int Priority, bool IsEnabled, string LocalizationKey, float Timer, DayTime DefaultFireTime);
