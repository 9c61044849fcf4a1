using System.Diagnostics;
using System.Text;

namespace Playtest;

/// <summary>
/// The program that a player starts, the native executable of a build folder, in a process of its own on an X display, with its
/// data under a home of its own.
/// </summary>
public sealed class LauncherProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _display;
    private readonly Process _game;
    private readonly StringBuilder _output = new();
    private readonly string _analytics;
    private readonly int _loadingsBefore;
    private int _isKilled;

    /// <param name="build">The folder of the build; by default the one beside this tool.</param>
    public LauncherProcess(string home, string display, string? build = null)
    {
        _display = display;
        _analytics = Path.Combine(home, "Brakmoor", AnalyticsFile.Name);
        _loadingsBefore = CampLoadings();
        var command = new ProcessStartInfo(Path.Combine(build ?? AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Brakmoor.exe" : "Brakmoor"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home, ["DISPLAY"] = display },
        };
        _game = Process.Start(command)!;
        _game.OutputDataReceived += Keep;
        _game.ErrorDataReceived += Keep;
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    public bool HasExited => _game.HasExited;

    public bool WasKilled => _isKilled == 1;

    /// <summary>What the game printed so far: its log, and whatever it said on leaving.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public bool Complains(IEnumerable<string> complaints) => complaints.Any(Output.Contains);

    /// <summary>Works the keyboard and mouse with a chain of xdotool commands; before the window is up they go nowhere.</summary>
    public void Send(string commands)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands.Split(' '))
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display },
        })!;
        xdotool.WaitForExit();
    }

    /// <summary>Ends the process at once, as a power cut or the system's task killer would. Safe from any thread.</summary>
    public void Kill()
    {
        if (Interlocked.Exchange(ref _isKilled, 1) == 0)
        {
            _game.Kill();
        }
    }

    /// <summary>Passes the loading screen; false if the Camp was not reached within a minute.</summary>
    public bool WaitUntilInCamp()
    {
        var clock = Stopwatch.StartNew();
        while (CampLoadings() == _loadingsBefore)
        {
            if (_game.HasExited || clock.Elapsed > Patience)
            {
                return false;
            }

            Send("mousemove 640 400 click 1 sleep 0.3");
        }

        return true;
    }

    /// <summary>Asks the game to end, as the system does at shutdown, and returns its exit code.</summary>
    public int EndInGoodOrder()
    {
        using (var kill = Process.Start("kill", ["-TERM", $"{_game.Id}"]))
        {
            kill.WaitForExit();
        }

        if (!_game.WaitForExit(Patience))
        {
            Kill();
        }

        _game.WaitForExit();
        return _game.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        _game.WaitForExit();
        _game.Dispose();
    }

    /// <summary>How many events of the analytics file hold every one of the fragments, such as "\"event\":\"battle_finish\"".</summary>
    public int Events(params string[] fragments)
    {
        try
        {
            return File.Exists(_analytics) ? File.ReadLines(_analytics).Count(line => fragments.All(line.Contains)) : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>Repeats the commands until one more event holds the fragments than before; false if none came within the time.</summary>
    public bool SendUntil(string commands, TimeSpan patience, params string[] fragments)
    {
        var (before, clock) = (Events(fragments), Stopwatch.StartNew());
        while (Events(fragments) == before)
        {
            if (_game.HasExited || clock.Elapsed > patience)
            {
                return false;
            }

            Send(commands);
        }

        return true;
    }

    private int CampLoadings() => Events("\"stage\":\"complete\"", "\"mode\":\"Camp\"");

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        lock (_output)
        {
            _output.AppendLine(line.Data);
        }
    }
}
