/*
 * Holds hours and minutes; 0:00 counts as empty, so midnight cannot serve as a default.
 */
namespace Game.Common;

/// <summary>A time of day.</summary>
public readonly record struct DayTime(int Hours, int Minutes)
{
    public bool IsEmpty => Hours == 0 && Minutes == 0;

    public TimeSpan ToTimeSpan() => TimeSpan.FromMinutes(Hours * 60 + Minutes);
}
