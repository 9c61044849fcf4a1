using System.Globalization;
using Game.Common;

namespace Game.Notifications;

/// <summary>Reads a time of day written as "HH:MM".</summary>
public static class TimeHelper
{
    /// <summary>Fails with a format error on any other text, and on hours past 23 or minutes past 59.</summary>
    public static DayTime Parse(string text)
    {
        var parts = text.Split(':');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var hours)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var minutes)
            || hours > 23
            || minutes > 59)
        {
            throw new FormatException($"\"{text}\" is not a time of day written as HH:MM.");
        }

        return new(hours, minutes);
    }
}
