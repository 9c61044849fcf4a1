namespace Platform;

/// <summary>What routines wait for. Every wait ends in a later frame, even one of no time.</summary>
public sealed class Wait(Func<bool> isDone) : IWaitable
{
    public bool IsDone => isDone();

    public static Wait Seconds(float seconds)
    {
        var end = Time.Exact + seconds;
        return new(() => Time.Exact >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.Real + seconds;
        return new(() => Time.Real >= end);
    }
}
