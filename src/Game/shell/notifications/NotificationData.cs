/*
 * Describes a planned notification and builds the list of them from the config. CreateData clears
 * the times handed out before, lets a strategy turn each enabled model into data, and returns what
 * still lies ahead. The texts are translated when the data is created, so a later change of
 * language needs a new plan.
 */
using Engine.PluginWrappers.Localization;

namespace Game.Notifications;

/// <summary>One planned notification.</summary>
public sealed record NotificationData(string Title, string Text, DateTime FireTime, NotificationType Type)
{
    /// <summary>The platform's id; 0 until it is sent.</summary>
    public int Id { get; set; }

    public string ToShortString() => $"{Id}. {Type}. {FireTime}.";

    public override string ToString() => $"{ToShortString()} {Title}. {Text}";
}

public interface INotificationDataFactory
{
    NotificationData Create(NotificationModel model, DateTime fireTime);
}

public sealed class NotificationDataFactory(ITranslator translator) : INotificationDataFactory
{
    /// <summary>
    /// A key of "gift" reads the terms "Pushes/gift.title" and "Pushes/gift.text".
    /// </summary>
    public NotificationData Create(NotificationModel model, DateTime fireTime) =>
        new(translator.Get($"Pushes/{model.LocalizationKey}.title"), translator.Get($"Pushes/{model.LocalizationKey}.text"), fireTime, model.Type);
}

public interface INotificationDataBuilder
{
    List<NotificationData> CreateData();
}

/// <summary>Plans every enabled notification afresh.</summary>
public sealed class NotificationDataBuilder(NotificationConfig config, INotificationStrategyFactory strategies, IFreeNotificationTimeProvider times)
    : INotificationDataBuilder
{
    public List<NotificationData> CreateData()
    {
        // Must precede the query below, or the times of the last plan would count as taken.
        times.Reset();
        // Sorting before the strategies run gives higher priorities the first choice of times;
        // equal ones keep the order of the config. OfType drops models without a strategy or data,
        // and the last filter drops past dates, including the DateTime.MinValue that stands for no
        // free time.
        return
        [
            .. config.Notifications
                .Where(model => model.IsEnabled)
                .OrderByDescending(model => model.Priority)
                .Select(model => strategies.Create(model)?.GetNotificationData())
                .OfType<NotificationData>()
                .Where(data => data.FireTime > Time.Calendar.DateTime),
        ];
    }
}
