/*
 * Condenses a series of numbers into sum, count and latest value, so that two series can be merged
 * without their members.
 */
namespace Orvo.Statistics;

public enum EValueKeyEnum
{
    Total,
    Average,
    Count,
    Last,
}

/// <summary>What is kept of a series of values.</summary>
public readonly record struct StatisticsEntry(double Total, int Count, double Last)
{
    public StatisticsEntry(double value)
        : this(value, 1, value)
    {
    }

    /// <summary>
    /// An entry with Count 0, such as the default one, gives NaN when its Total is 0.
    /// </summary>
    public double Average => Total / Count;

    public double this[EValueKeyEnum key] => key switch
    {
        EValueKeyEnum.Total => Total,
        EValueKeyEnum.Average => Average,
        EValueKeyEnum.Count => Count,
        EValueKeyEnum.Last => Last,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, null),
    };

    /// <summary>
    /// The order matters, since Last comes from the right side: (10, 2, 4) + (5, 1, 5) is (15, 3,
    /// 5).
    /// </summary>
    public static StatisticsEntry operator +(StatisticsEntry earlier, StatisticsEntry later) =>
        new(earlier.Total + later.Total, earlier.Count + later.Count, later.Last);

    public override string ToString() => $"Total:{Total} Average:{Average} Count:{Count} Last:{Last} ";
}
