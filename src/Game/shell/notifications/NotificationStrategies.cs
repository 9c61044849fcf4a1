/*
 * Turns a notification model into data to be planned, or into null when it should not be planned
 * now. The strategy factory picks a strategy by the model's type; its GetNotificationData asks
 * ChooseTime for a moment and has the data built only if there is one. The retention kind goes
 * straight to the time provider, while both gift kinds share a rule that can refuse first. The
 * answer holds for the moment of asking, because clock, network and gift are read anew at each
 * call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Notifications;

/// <summary>Decides whether and when one kind of notification is planned.</summary>
public interface INotificationStrategy
{
    NotificationData? GetNotificationData();
}

public abstract class BaseNotificationStrategy(NotificationModel model, INotificationDataFactory factory, IFreeNotificationTimeProvider times)
    : INotificationStrategy
{
    /// <summary>
    /// A null time ends the matter here, so the data factory is called only with a chosen time.
    /// </summary>
    public NotificationData? GetNotificationData() => ChooseTime(model, times) is { } time ? factory.Create(model, time) : null;

    protected abstract DateTime? ChooseTime(NotificationModel model, IFreeNotificationTimeProvider times);
}

public sealed class UserRetentionNotificationStrategy(NotificationModel model, INotificationDataFactory factory, IFreeNotificationTimeProvider times)
    : BaseNotificationStrategy(model, factory, times)
{
    /// <summary>
    /// A Timer above zero counts hours from now: on Monday at 10:00, a Timer of 48 passes Wednesday
    /// 10:00 to GetFreeTime, along with the default time of day. With zero or less, only the
    /// default time of day decides.
    /// </summary>
    protected override DateTime? ChooseTime(NotificationModel model, IFreeNotificationTimeProvider times) => model.Timer > 0
        ? times.GetFreeTime(Time.Calendar.DateTime.AddHours(model.Timer), model.DefaultFireTime)
        : times.GetFreeTimeFromDefault(model.DefaultFireTime);
}

/// <summary>The reminder of the morning's gift.</summary>
public sealed class DailyGiftMorningNotificationStrategy(
    NotificationModel model, INotificationDataFactory factory, IFreeNotificationTimeProvider times, IDailyGiftAvailabilityProvider gift)
    : ADailyGiftNotificationStrategy(model, factory, times, gift);

/// <summary>The reminder of the evening's gift, which follows the morning's rule.</summary>
public sealed class DailyGiftEveningNotificationStrategy(
    NotificationModel model, INotificationDataFactory factory, IFreeNotificationTimeProvider times, IDailyGiftAvailabilityProvider gift)
    : ADailyGiftNotificationStrategy(model, factory, times, gift);

/// <summary>A gift's reminder: planned only once the gift is there to be taken, and only when the device is online.</summary>
public abstract class ADailyGiftNotificationStrategy(
    NotificationModel model, INotificationDataFactory factory, IFreeNotificationTimeProvider times, IDailyGiftAvailabilityProvider gift)
    : BaseNotificationStrategy(model, factory, times)
{
    protected override DateTime? ChooseTime(NotificationModel model, IFreeNotificationTimeProvider times)
    {
        // Being early takes both conditions. With a fire time of 09:00 and no gift available,
        // 08:00 is too early and 09:00 is not; with the gift already available, 08:00 is fine as
        // well.
        var isTooEarly = Time.Calendar.TimeOfDay < model.DefaultFireTime.ToTimeSpan() && !gift.IsDailyGiftAvailableByLocalTime();
        // Coming online or unlocking the gift later changes nothing by itself: the strategy has to
        // be asked again to give a time.
        return gift.IsDailyGiftUnlocked() && NotificationCentre.IsNetworkReachable && !isTooEarly
            ? times.GetFreeTimeFromDefault(model.DefaultFireTime)
            : null;
    }
}

public interface IDailyGiftAvailabilityProvider
{
    bool IsDailyGiftUnlocked();

    bool IsDailyGiftAvailableByLocalTime();
}

/// <summary>The game has no daily gift.</summary>
public sealed class DailyGiftAvailabilityProviderMock : IDailyGiftAvailabilityProvider
{
    /// <summary>
    /// This alone makes the gift strategies answer null, whatever the clock and the network say.
    /// </summary>
    public bool IsDailyGiftUnlocked() => false;

    public bool IsDailyGiftAvailableByLocalTime() => false;
}

public interface INotificationStrategyFactory
{
    INotificationStrategy? Create(NotificationModel model);
}

public sealed class NotificationStrategyFactory(
    INotificationDataFactory factory, IFreeNotificationTimeProvider times, IDailyGiftAvailabilityProvider gift) : INotificationStrategyFactory
{
    /// <summary>
    /// None is a valid type without a strategy, so callers must expect null. A new type needs its
    /// own arm here, or creating its strategy throws.
    /// </summary>
    [SuppressMessage("Usage", "CA2208", Justification = "The error names the model's field that holds the unknown value.")]
    public INotificationStrategy? Create(NotificationModel model) => model.Type switch
    {
        NotificationType.None => null,
        NotificationType.DailyGiftMorning => new DailyGiftMorningNotificationStrategy(model, factory, times, gift),
        NotificationType.DailyGiftEvening => new DailyGiftEveningNotificationStrategy(model, factory, times, gift),
        NotificationType.UserRetention => new UserRetentionNotificationStrategy(model, factory, times),
        _ => throw new ArgumentOutOfRangeException("Type", model.Type, null),
    };
}
