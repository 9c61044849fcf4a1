/*
 * Finds fire times for notifications and remembers those given out, so that later requests keep
 * their distance. Reset must start each planning run, or the times of the previous run would still
 * block slots. Whoever asks first gets the first pick.
 */
using Game.Common;

namespace Game.Notifications;

/// <summary>Hands out fire times that lie apart and outside the night; the smallest date when there is none.</summary>
public interface IFreeNotificationTimeProvider
{
    void Reset();

    DateTime GetFreeTime(DateTime wanted, DayTime defaultFireTime);

    DateTime GetFreeTimeFromDefault(DayTime defaultFireTime);
}

public sealed class FreeNotificationTimeProvider(NotificationConfig config) : IFreeNotificationTimeProvider
{
    private readonly List<DateTime> _dates = [];

    public void Reset() => _dates.Clear();

    public DateTime GetFreeTime(DateTime wanted, DayTime defaultFireTime)
    {
        var time = OutOfTheNight(wanted, defaultFireTime);
        // The comparison is strict, so times exactly Interval hours apart are allowed. With an
        // interval of 4, a night from 22:00 to 8:00 and a default of 10:00, a wish for 19:00
        // against a taken 20:00 moves to 23:00 and from there to 10:00 the next day.
        while (time is { } taken && _dates.Exists(date => Math.Abs((date - taken).TotalHours) < config.Interval))
        {
            // A default time that leads back to where it collided would do so for ever.
            time = OutOfTheNight(taken.AddHours(config.Interval), defaultFireTime);
            time = time <= taken ? time.Value.AddDays(1) : time;
        }

        if (time is not { } free)
        {
            // Nothing is reserved in this case, and NotificationDataBuilder drops the result
            // because it lies in the past.
            return DateTime.MinValue;
        }

        _dates.Add(free);
        return free;
    }

    public DateTime GetFreeTimeFromDefault(DayTime defaultFireTime)
    {
        var now = Time.Calendar.DateTime;
        var today = now.Date + defaultFireTime.ToTimeSpan();
        // A default time that has already passed today is wanted for tomorrow.
        return GetFreeTime(today < now ? today.AddDays(1) : today, defaultFireTime);
    }

    private DateTime? OutOfTheNight(DateTime time, DayTime defaultFireTime)
    {
        var ofDay = new DayTime(time.Hour, time.Minute).ToTimeSpan();
        // Assumes a night across midnight, with NightStart later in the day than NightEnd. Both
        // limits count as day.
        if (ofDay <= config.NightStart.ToTimeSpan() && ofDay >= config.NightEnd.ToTimeSpan())
        {
            return time;
        }

        // With a night from 22:00 to 8:00, 23:00 goes to the default time of the next day and 3:00
        // to that of the same day.
        return defaultFireTime.IsEmpty ? null : time.Date.AddDays(time.Hour >= config.NightEnd.Hours ? 1 : 0) + defaultFireTime.ToTimeSpan();
    }
}
