/*
 * Holds the last plan in two forms: the full data, in memory only, and the ids, which the
 * constructor reads back from the device preferences. After a restart GetIds therefore answers
 * with the saved ids, while NotificationDatas stays empty until Init.
 */
namespace Game.Notifications;

/// <summary>What was planned last. Only the ids are saved, and only by <see cref="Init"/>, so that the next run can withdraw them.</summary>
public interface IPlannedNotificationsStorage
{
    List<NotificationData> NotificationDatas { get; }

    List<int> GetIds();

    void Clear();

    void RemoveOne(int id);

    void Init(List<NotificationData> notifications);
}

public sealed class PlannedNotificationsStorage : IPlannedNotificationsStorage
{
    private const string Key = "PUSHES";

    private ListContainer _container = new();

    public PlannedNotificationsStorage()
    {
        if (Preferences.Device.GetString(Key) is { Length: > 0 } saved)
        {
            // A saved JSON null keeps the empty container, so the list can be used without a
            // check.
            Log.Guard(saved, json => _container = FieldJson.Read<ListContainer>(json) ?? _container);
        }
    }

    public List<NotificationData> NotificationDatas { get; private set; } = [];

    /// <summary>
    /// Hands out a copy, so a caller can loop over it while calling RemoveOne or Clear.
    /// </summary>
    public List<int> GetIds() => [.. _container.List];

    public void Clear()
    {
        _container.List.Clear();
        NotificationDatas.Clear();
    }

    public void RemoveOne(int id)
    {
        _container.List.Remove(id);
        NotificationDatas.RemoveAll(data => data.Id == id);
    }

    public void Init(List<NotificationData> notifications)
    {
        // Both forms get lists of their own, so later changes to the caller's list do not reach
        // the storage.
        _container.List = notifications.ConvertAll(data => data.Id);
        Preferences.Device.SetString(Key, FieldJson.Write(_container));
        Preferences.Device.Flush();
        NotificationDatas = [.. notifications];
    }

    private sealed class ListContainer
    {
        public List<int> List = [];
    }
}
