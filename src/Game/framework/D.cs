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
            text.Append(value ?? "Null").Append(' ');
        }

        return new(text.ToString());
    }

    public readonly struct LogPrettifier(string text)
    {
        public void Log() => Console.WriteLine(text);

        public void Warning() => Console.WriteLine(text);

        public void Error() => Console.WriteLine(text);

        public override string ToString() => text;
    }
}
