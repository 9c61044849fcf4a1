/*
 * Turns the parsed JSON of one value into a vector, colour, curve, gradient or time span, for the
 * converters that DataFile registers. The public methods match on the shape that Items and Numbers
 * return, where null means the wrong kind of JSON and leads to the error. A shape error is a
 * JsonException from Expected, which DataFile.Parse catches to name the file and the field.
 */
using System.Text.Json;

namespace Platform.Storage;

/// <summary>How data files spell the platform's value types.</summary>
internal static class DataValues
{
    public static Vector2 ToVector2(JsonElement json) => Numbers(json) is [var x, var y] ? new(x, y) : throw Expected("[x, y]");

    public static Vector3 ToVector3(JsonElement json) =>
        Numbers(json) is [var x, var y, var z] ? new(x, y, z) : throw Expected("[x, y, z]");

    public static Color ToColor(JsonElement json) => Numbers(json) switch
    {
        [var r, var g, var b] => new(r, g, b),
        [var r, var g, var b, var a] => new(r, g, b, a),
        _ when json.ValueKind == JsonValueKind.String && Color.TryParse(json.GetString(), out var color) => color,
        _ => throw Expected("\"#RRGGBB\", \"#RRGGBBAA\", [r, g, b] or [r, g, b, a]"),
    };

    /// <summary>Points without slopes are joined by straight lines.</summary>
    public static Curve ToCurve(JsonElement json)
    {
        // A value that is no array becomes one null key, which fails both length tests below; an
        // empty array passes both and ends as a Curve built from no keys.
        var keys = Items(json)?.Select(Numbers).ToArray() ?? [null];
        if (!(keys.All(key => key?.Length == 2) || keys.All(key => key?.Length == 4)))
        {
            throw Expected("a list of [time, value], or a list of [time, value, in-slope, out-slope]");
        }

        RequireOrder(keys.Select(key => key![0]));
        return keys is [{ Length: 2 }, ..]
            ? Curve.Linear([.. keys.Select(key => (key![0], key[1]))])
            : new Curve(keys.Select(key => new CurveKey(key![0], key[1], key[2], key[3])));
    }

    public static Gradient ToGradient(JsonElement json)
    {
        const string Form = "a list of [time, colour]";
        var stops = Array.ConvertAll(
            Items(json) ?? throw Expected(Form),
            stop => Items(stop) is [var time, var color] ? (Time: time.GetSingle(), Color: ToColor(color)) : throw Expected(Form));
        RequireOrder(stops.Select(stop => stop.Time));
        return new Gradient(stops);
    }

    /// <summary>
    /// A bare 90 and the text "00:01:30" both give a minute and a half.
    /// </summary>
    public static TimeSpan ToTimeSpan(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => TimeSpan.FromSeconds(json.GetDouble()),
        JsonValueKind.String when TimeSpan.TryParseExact(json.GetString(), "c", null, out var span) => span,
        _ => throw Expected("seconds or \"d.hh:mm:ss\""),
    };

    private static JsonElement[]? Items(JsonElement json) => json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : null;

    private static float[]? Numbers(JsonElement json) =>
        Items(json) is { } items && items.All(item => item.ValueKind == JsonValueKind.Number)
            ? [.. items.Select(item => item.GetSingle())]
            : null;

    private static void RequireOrder(IEnumerable<float> times)
    {
        // Sorting must change nothing: 0, 1, 1 passes, since equal times count as in order, while
        // 0, 2, 1 differs from 0, 1, 2 and is refused.
        if (!times.SequenceEqual(times.Order()))
        {
            throw Expected("rising times");
        }
    }

    private static JsonException Expected(string form) => new($"Expected {form}.");
}
