namespace Tests;

/// <summary>Gives each test a bare host, and fails it on any logged error that it did not take.</summary>
public abstract class HostTest : IDisposable
{
    protected const float FrameSeconds = 1f / 30f;

    private readonly TempFolder _folder = new();

    protected HostTest()
    {
        Host = new(new() { DataFolder = _folder.Path });
        Host.Logged += Logged.Add;
    }

    protected Host Host { get; }
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
        if (Logged.FindAll(entry => entry.Level == LogLevel.Error) is [_, ..] errors)
        {
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors)}");
        }
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(FrameSeconds);
        }
    }

    protected void StepSeconds(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }
}
