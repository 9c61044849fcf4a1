using System.Diagnostics;
using System.Runtime.CompilerServices;
using Content;
using Engine.PluginWrappers.Localization;

namespace Playtest;

/// <summary>
/// The real game in a temporary data folder, stepped frame by frame. Its steps, one file for each part of the game, act through
/// keys and mouse. A step that times out fails the scenario, and so does any logged error that was not expected.
/// </summary>
public sealed partial class Scenario : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    private const int StepsReported = 12;

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("brakmoor-playtest-").FullName;
    private readonly List<string> _steps = [];
    private readonly List<string> _expectedErrors = [];
    private readonly List<LogEntry> _unexpectedErrors = [];

    public Scenario(ScenarioOptions? options = null)
    {
        Options = options ?? new();
        Launch();
    }

    /// <summary>Raised after every frame, for whatever a script watches or keeps doing.</summary>
    public event Action? FrameEnded;

    public ScenarioOptions Options { get; }
    public Host Host { get; private set; } = null!;
    public FrameCost LastFrame { get; private set; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Names what the script does next, for the report of a failure.</summary>
    public void Note(string step) => _steps.Add($"{Time.Now,8:F2} s  {step}");

    /// <summary>Errors that contain this text no longer fail the scenario.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Host.Step(FrameSeconds);
            var updated = Stopwatch.GetElapsedTime(started);
            DrawIfAsked();
            LastFrame = new(Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated, updated);
            FailOnLoggedErrors();
            FrameEnded?.Invoke();
        }
    }

    public void WaitSeconds(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds = 20f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Note($"wait until {what}");
        if (!TryWaitUntil(condition, seconds))
        {
            throw Failure($"Timed out after {seconds} s waiting until {what}");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Maths.CeilToInt(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public ScenarioFailure Failure(string reason) =>
        new($"{reason}\nSeed {Options.Seed}. The last steps:\n{string.Join('\n', _steps.TakeLast(StepsReported))}");

    /// <summary>Closes the game, or kills it, and starts it again on the same data folder, which <paramref name="meanwhile"/> may change.</summary>
    public void Restart(bool kill = false, Action<string>? meanwhile = null)
    {
        Note(kill ? "kill and restart" : "restart");
        if (kill)
        {
            Host.Abandon();
        }

        Host.Dispose();
        FailOnLoggedErrors();
        meanwhile?.Invoke(_dataFolder);
        Launch();
    }

    public void Dispose()
    {
        Host.Dispose();
        CloseWindow();
        Directory.Delete(_dataFolder, recursive: true);
        FailOnLoggedErrors();
    }

    private void Launch()
    {
        Host = new(new() { DataFolder = _dataFolder, Seed = Options.Seed, HasWindow = Options.HasWindow, IsDebugBuild = Options.IsDebugBuild })
        {
            ScreenSize = Options.Size,
        };
        Host.Logged += OnLogged;
        if (Options.HasWindow)
        {
            // The first frames report the card, as they do in the launcher.
            Host.Storage.Machine.Graphics = Window.Graphics;
        }

        try
        {
            var data = new GameData();
            Adjust(data);
            BrakmoorGame.Start(Host, data);
            if (Options.Language is { } language)
            {
                Get<ITranslator>().SetLanguage(language);
            }
        }
        catch
        {
            Discard();
            throw;
        }
    }

    private void OnLogged(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
        {
            _unexpectedErrors.Add(entry);
        }
    }

    private void FailOnLoggedErrors()
    {
        if (_unexpectedErrors.Count > 0)
        {
            var failure = Failure($"The game logged errors:\n{string.Join('\n', _unexpectedErrors.Take(3))}");
            _unexpectedErrors.Clear();
            throw failure;
        }
    }
}

/// <summary>What the game, without the script, spent on one frame.</summary>
/// <param name="Update">The part of the time before drawing.</param>
public readonly record struct FrameCost(TimeSpan Time, long Bytes, TimeSpan Update);

public sealed class ScenarioFailure(string message) : Exception(message);
