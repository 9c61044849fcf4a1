namespace Platform;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A Hermite curve that holds its end values outside its keys. Without keys it is 0.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines through the points, which come in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i))));

        float Slope(int i) => i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
            ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
            : 0f;
    }

    /// <summary>Eases out of and into every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                return Between(_keys[i - 1], _keys[i], time);
            }
        }

        return _keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
