namespace Platform;

/// <summary>The host's clocks. They move only between frames.</summary>
public static class Time
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Game seconds since the program started.</summary>
    public static float Now => (float)Exact;

    /// <summary><see cref="Now"/> without the rounding that hours of play bring.</summary>
    public static double Exact => Host.Current.Clock.Game;

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta => Host.Current.Clock.Delta;

    /// <summary>Real seconds since the program started; never 0.</summary>
    public static float Real => (float)Host.Current.Clock.Real;

    public static float RealDelta => Host.Current.Clock.RealDelta;

    public static int Frame => Host.Current.Clock.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedFraction => Host.Current.Clock.FixedFraction;

    /// <summary>The local date and time.</summary>
    public static DateTimeOffset Calendar => Host.Current.Options.StartDate.AddSeconds(Host.Current.Clock.Real);
}

internal sealed class Clock
{
    // After a longer stall the game falls behind rather than leaps.
    private const float LongestFrame = 0.2f;

    private double _unsimulated;

    public double Game { get; private set; }
    public double Real { get; private set; } = 0.001;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public float FixedFraction => (float)(_unsimulated / Time.FixedDelta);

    public void Advance(float seconds)
    {
        Frame++;
        Real += RealDelta = seconds;
        Game += Delta = MathF.Min(seconds, LongestFrame);
        _unsimulated += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_unsimulated < Time.FixedDelta)
        {
            return false;
        }

        _unsimulated -= Time.FixedDelta;
        return true;
    }
}
