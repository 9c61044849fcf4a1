/*
 * Joins values into one string and writes it at one of three levels. Log, Warning and Error pass
 * their arguments through Plain, whose LogPrettifier holds the finished text and does the writing.
 */
using System.Text;

namespace Engine.Logging;

/// <summary>Logs several values in one line, each followed by a blank.</summary>
public static class D
{
    public static void Log(params ReadOnlySpan<object?> values) => Plain(values).Log();

    public static void Warning(params ReadOnlySpan<object?> values) => Plain(values).Warning();

    public static void Error(params ReadOnlySpan<object?> values) => Plain(values).Error();

    public static LogPrettifier Plain(params ReadOnlySpan<object?> values)
    {
        var text = new StringBuilder();
        foreach (var value in values)
        {
            // A null is written as the word Null; thus (1, null) becomes "1 Null " with the last
            // blank kept.
            text.Append(value ?? "Null").Append(' ');
        }

        return new(text.ToString());
    }

    public readonly struct LogPrettifier(string text)
    {
        public void Log() => Platform.Log.Info(text);

        public void Warning() => Platform.Log.Warning(text);

        public void Error() => Platform.Log.Error(text);

        public override string ToString() => text;
    }
}
