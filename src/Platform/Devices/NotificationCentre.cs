using System.Net.NetworkInformation;

namespace Platform.Devices;

public enum NotificationImportance
{
    Low,
    Normal,
    High,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="IntentData">Handed back to the game when this notification is what opened it.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string IntentData, string LargeIcon, string SmallIcon);

public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);

/// <summary>A saved schedule of notifications. What falls due while the game runs is delivered; nothing is once it has quit.</summary>
public sealed class NotificationCentre
{
    private const string Key = "Platform.Notifications";

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private Schedule? _schedule;

    /// <summary>For whoever can show a notification on the desktop.</summary>
    public event Action<LocalNotification>? Delivered;

    public static NotificationCentre Current => Host.Current.Notifications;

    /// <summary>Whether the machine has a network at all. Asking opens no connection.</summary>
    public static bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public IReadOnlyList<ScheduledNotification> Pending => Saved.Pending;

    /// <summary>The notification by which the player opened the game; a desktop's launcher never passes one.</summary>
    public ScheduledNotification? OpenedBy { get; set; }

    private Schedule Saved => _schedule ??= Load();

    public bool HasChannel(string id) => _channels.ContainsKey(id);

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <summary>Schedules a notification on a registered channel and returns its id.</summary>
    public int Send(LocalNotification notification, string channelId)
    {
        Saved.Pending.Add(new(++Saved.LastId, _channels[channelId].Id, notification));
        Save();
        return Saved.LastId;
    }

    public void Cancel(int id)
    {
        Saved.Pending.RemoveAll(entry => entry.Id == id);
        Save();
    }

    internal void DeliverDue()
    {
        while (_schedule?.Pending.Find(static entry => entry.Notification.FireTime <= Time.Calendar.DateTime) is { } due)
        {
            Cancel(due.Id);
            Deliver(due.Notification);
        }
    }

    private void Deliver(LocalNotification notification)
    {
        Log.Info($"Notification: {notification.Title}. {notification.Text}");
        Log.GuardEach(Delivered, listener => listener(notification));
    }

    private static Schedule Load()
    {
        var schedule = new Schedule();
        Log.Guard(Preferences.Device.GetString(Key, "{}"), json => schedule = ObjectMapper.Shared.ToObject<Schedule>(json) ?? schedule);

        // The player is here now, so what fell due since the last run has missed its moment.
        schedule.Pending.RemoveAll(entry => entry.Notification.FireTime <= Time.Calendar.DateTime);
        return schedule;
    }

    private void Save() => Preferences.Device.SetString(Key, ObjectMapper.Shared.ToJson(Saved));

    private sealed class Schedule
    {
        public int LastId { get; set; }
        public List<ScheduledNotification> Pending { get; set; } = [];
    }
}
