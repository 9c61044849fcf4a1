/*
 * Replaces the scheduled notifications as a whole. Build, which also runs on the observer's
 * OnRebuild, and AddTestNotification both go through Plan: it cancels the old ones, stops there if
 * the player has turned notifications off, and otherwise sends the new plan. The list then goes to
 * the storage, whose ids a later CancelAll needs, and to the auto-cancel visitor.
 */
using Core.Shared;

namespace Game.Notifications;

public interface INotificationBuilder
{
    /// <summary>Withdraws what was planned and plans anew.</summary>
    void Build();

    void AddTestNotification(NotificationType type, float seconds);
}

public sealed class AndroidNotificationBuilder : INotificationBuilder
{
    private const string ChannelId = "BrakMoor";

    private readonly INotificationDataBuilder _planner;
    private readonly INotificationCancellationProvider _cancellation;
    private readonly IPlannedNotificationsStorage _storage;
    private readonly INotificationAutoCancelVisitor _autoCancel;
    private readonly IGameSettings _settings;

    public AndroidNotificationBuilder(
        INotificationDataBuilder planner,
        INotificationCancellationProvider cancellation,
        IPlannedNotificationsStorage storage,
        INotificationAutoCancelVisitor autoCancel,
        IGameSettings settings,
        INotificationEventObserver observer)
    {
        (_planner, _cancellation, _storage, _autoCancel, _settings) = (planner, cancellation, storage, autoCancel, settings);
        observer.OnRebuild += Build;
        // Registers the channel only if it does not exist yet. Its id must match the one passed to
        // Send.
        if (!NotificationCentre.Current.HasChannel(ChannelId))
        {
            NotificationCentre.Current.RegisterChannel(new(ChannelId, "Brakmoor Channel", "Brakmoor notifications", NotificationImportance.High));
        }
    }

    public void Build() => Plan("Notifications");

    /// <summary>
    /// The test notification skips the planner, so neither the night nor the interval moves it. The
    /// auto-cancel still applies: with 30 seconds, and as the nearest one, it is withdrawn after 20
    /// if the game is still ticking.
    /// </summary>
    public void AddTestNotification(NotificationType type, float seconds) => Plan(
        "Notifications (with 1 test notification)",
        new NotificationData("Test notification", $"Test {type}", Time.Calendar.DateTime.AddSeconds(seconds), type));

    private void Plan(string caption, params NotificationData[] first)
    {
        // Comes before the check of the setting, so a rebuild after the player turns notifications
        // off still withdraws what was scheduled.
        _cancellation.CancelAll();
        if (!_settings.Notifications)
        {
            return;
        }

        List<NotificationData> planned = [.. first, .. _planner.CreateData()];
        Log.Warning($"{caption}: {planned.Count}");
        foreach (var data in planned)
        {
            // The id exists only after sending. It must be stored in the data before the list is
            // handed on, since cancelling works by id.
            data.Id = NotificationCentre.Current.Send(new(data.Title, data.Text, data.FireTime, $"{(int)data.Type}", "icon_0", "icon_1"), ChannelId);
            Log.Info($"{data}");
        }

        _storage.Init(planned);
        _autoCancel.Init(planned);
    }
}

public interface INotificationsFacade
{
    IPlannedNotificationsStorage Storage { get; }
    INotificationBuilder Builder { get; }
}

public sealed record NotificationsFacade(IPlannedNotificationsStorage Storage, INotificationBuilder Builder) : INotificationsFacade;
