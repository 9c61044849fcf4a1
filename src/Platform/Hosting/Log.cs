namespace Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The program's log. Whoever wants its lines listens to <see cref="Host.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception error) => Write(new(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Calls into the game and logs what it throws, so that one fault does not end the frame.</summary>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Raises an event with each listener guarded on its own.</summary>
    public static void GuardEach<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener, call);
        }
    }

    private static void Write(LogEntry entry) => Host.Current.Write(entry);
}
