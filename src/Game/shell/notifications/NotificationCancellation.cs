/*
 * Withdraws notifications on request or as their time comes near. The cancellation provider
 * removes them from both the platform and the storage. The visitor receives the sent list from the
 * builder, watches only the nearest entry in Tick, and looks for the next one after each
 * withdrawal.
 */
namespace Game.Notifications;

public interface INotificationCancellationProvider
{
    void CancelAll();

    void CancelOne(int id);
}

public sealed class AndroidNotificationCancellationProvider(IPlannedNotificationsStorage storage) : INotificationCancellationProvider
{
    public void CancelAll()
    {
        // CancelOne removes from the storage during this walk, so GetIds must return a list of its
        // own, not the live one.
        storage.GetIds().ForEach(CancelOne);
        storage.Clear();
    }

    public void CancelOne(int id)
    {
        NotificationCentre.Current.Cancel(id);
        storage.RemoveOne(id);
    }
}

public interface INotificationAutoCancelVisitor
{
    void Init(List<NotificationData> notifications);
}

/// <summary>Someone who is playing needs no invitation, so each notification is withdrawn shortly before it would fire.</summary>
public sealed class NotificationAutoCancelVisitor(INotificationCancellationProvider cancellation) : INotificationAutoCancelVisitor, IContextTickable
{
    private const int LeadSeconds = 10;

    private List<NotificationData> _notifications = [];
    private NotificationData? _nearest;
    private DateTime _cancelDate = DateTime.MaxValue;

    public void Init(List<NotificationData> notifications)
    {
        // The list is kept, not copied, and Tick removes entries from it.
        _notifications = notifications;
        FindNearest();
    }

    /// <summary>
    /// Withdraws at most one notification per tick; others that are due follow on the next ticks.
    /// </summary>
    public void Tick()
    {
        if (_nearest is not null && Time.Calendar.DateTime >= _cancelDate)
        {
            Log.Info($"Cancelling notification: {_nearest}");
            cancellation.CancelOne(_nearest.Id);
            _notifications.Remove(_nearest);
            FindNearest();
        }
    }

    private void FindNearest()
    {
        _nearest = _notifications.MinBy(data => data.FireTime);
        // A fire time of 18:00:00 gives 17:59:50. With an empty list MinBy returns null, and the
        // date moves out of reach.
        _cancelDate = _nearest?.FireTime.AddSeconds(-LeadSeconds) ?? DateTime.MaxValue;
        if (_nearest is not null)
        {
            Log.Info($"Nearest notification cancel date:{_cancelDate}");
        }
    }
}
